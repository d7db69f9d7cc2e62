namespace Orvane.Core.Runtime.Pool;

/// <summary>How a pooled object hears that it was handed out or taken back.</summary>
public enum PoolItemNotificationType
{
    None = 0,

    /// <summary>Its components that are <see cref="IClonePoolItem"/> are called.</summary>
    Interface = 1,

    /// <summary>A message by name to the components of the object.</summary>
    SendMessage = 2,

    /// <summary>The same message to the object and everything below it.</summary>
    BroadcastMessage = 3,
}
