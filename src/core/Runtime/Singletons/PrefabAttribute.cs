namespace Orvane.Core.Runtime.Singleton;

/// <summary>Names the template that a class is built from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class PrefabAttribute(string name, bool persistent) : Attribute
{
    public PrefabAttribute(string name) : this(name, false) { }

    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
