namespace Kelmora.Services.Sdk;

/// <summary>The second ads network, which the game only starts.</summary>
public interface ISecondAdsSdk
{
    void Initialize(Action done);
}

/// <summary>Stands in for the second ads network: it starts on a later frame and does nothing more.</summary>
public sealed class LocalSecondAds : ISecondAdsSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Runtime.Current.Post(() =>
    {
        IsInitialized = true;
        done();
    });
}
