/*
 * Carries a fetch's outcome; the manager reuses one instance, overwriting IsSuccess.
 */
using Orvane.Core.Runtime.EventManager;

namespace Orvane.RemoteConfig;

public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess { get; set; }
}
