namespace Kelmora.Engine;

/// <summary>Calls that let a tree be written as one nested expression. Each answers what it was called on.</summary>
public static class Building
{
    /// <summary>
    /// Adds parts in order: a new component is attached, an object becomes a child, and a component that already
    /// sits on an object brings that object as a child. Nulls are skipped.
    /// </summary>
    public static T With<T>(this T self, params IEnumerable<ScenePart?> parts) where T : ScenePart
    {
        foreach (var part in parts)
        {
            if (part is Component { IsAttached: false } component) self.Object.Add(component);
            else part?.Object.SetParent(self.Object);
        }
        return self;
    }

    public static T Named<T>(this T self, string name) where T : ScenePart
    {
        self.Object.Name = name;
        return self;
    }

    public static T Tagged<T>(this T self, string tag) where T : ScenePart
    {
        self.Object.Tag = tag;
        return self;
    }

    public static T Hidden<T>(this T self) where T : ScenePart
    {
        self.Object.SetActive(false);
        return self;
    }

    public static T At<T>(this T self, Vector3 localPosition) where T : ScenePart
    {
        self.Object.LocalPosition = localPosition;
        return self;
    }

    public static T At<T>(this T self, float x, float y, float z) where T : ScenePart => self.At(new Vector3(x, y, z));

    /// <summary>In degrees.</summary>
    public static T Turned<T>(this T self, float x = 0, float y = 0, float z = 0) where T : ScenePart
    {
        self.Object.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static T Scaled<T>(this T self, Vector3 scale) where T : ScenePart
    {
        self.Object.LocalScale = scale;
        return self;
    }

    public static T Scaled<T>(this T self, float scale) where T : ScenePart => self.Scaled(new Vector3(scale));
}
