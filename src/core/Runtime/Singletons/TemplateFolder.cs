namespace Orvane.Core.Runtime.Singleton;

/// <summary>Templates that can be loaded by name while the game runs, from the run's resources.</summary>
public static class TemplateFolder
{
    public static void Put(string name, Template template) => Resources.Add(name, template);

    /// <summary>Null for a name that holds nothing.</summary>
    public static Template? Load(string name) => Resources.Load<Template>(name);
}
