namespace Kelmora.Services.Sdk;

/// <summary>What the analytics service's start-up check found.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
