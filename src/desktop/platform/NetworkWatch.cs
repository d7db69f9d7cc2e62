using System.Net.NetworkInformation;

namespace Kelmora.Desktop;

/// <summary>Whether the computer has a network, kept up to date off the frame's thread, since the game asks every frame.</summary>
public sealed class NetworkWatch : IDisposable
{
    volatile bool isReachable;

    public NetworkWatch()
    {
        isReachable = Ask();
        NetworkChange.NetworkAvailabilityChanged += OnChanged;
    }

    public bool IsReachable => isReachable;

    public void Dispose() => NetworkChange.NetworkAvailabilityChanged -= OnChanged;

    static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return true;
        }
    }

    void OnChanged(object? sender, NetworkAvailabilityEventArgs change) => isReachable = change.IsAvailable;
}
