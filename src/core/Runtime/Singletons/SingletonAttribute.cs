namespace Orvane.Core.Runtime.Singleton;

/// <summary>How a manager's single instance is found when none is placed, and whether it outlives its scene.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SingletonAttribute(string name, bool isDontDestroy) : Attribute
{
    public SingletonAttribute(string name) : this(name, false) { }

    /// <summary>The template in the <see cref="TemplateFolder"/> that stands in when no object of the class exists.</summary>
    public string Name { get; } = name;

    public bool IsDontDestroy { get; } = isDontDestroy;
}
