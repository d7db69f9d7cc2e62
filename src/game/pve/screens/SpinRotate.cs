namespace Merge;

/// <summary>Sits on the reward wheel, and passes the sector under its pointer on to the end screen.</summary>
public sealed class SpinRotate : Component
{
    public required UIEndPVE endPVE { get; init; }

    /// <summary>Called by the wheel's animation each time the pointer enters a sector.</summary>
    public void UpdateSpinUI(float num) => endPVE.ChangeWheelNumber(num);
}
