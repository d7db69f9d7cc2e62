namespace Kelmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Every widget that answers the pointer and that a press would get to now, in tree order.</summary>
    public IEnumerable<SceneObject> Pressable() =>
        Runtime.Root.Tree().Where(node => node.IsActive && node is Widget && node.Get<IPointerHandler>() is not null && IsReachable(node));
}
