namespace Orvane.Tracking;

/// <summary>Analytics back ends. Only <see cref="Firebase"/> has one; the others are accepted and make nothing.</summary>
public enum TrackerType : byte
{
    Firebase = 0,
    Facebook = 1,
    GameAnalytic = 2,
}
