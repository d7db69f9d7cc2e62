namespace Orvane.Core.Runtime.Utils;

/// <summary>A base for components that find their own references.</summary>
public abstract class AutoReferencer<T> : Component where T : AutoReferencer<T>;
