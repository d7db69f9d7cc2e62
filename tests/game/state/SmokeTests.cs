/*
 * Starts a first run and checks that the managers exist at home, with stage 1 and an income of 2.
 */
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class SmokeTests
{
    [Fact]
    public void Managers_are_up_at_home()
    {
        var game = Playthrough.FirstRun();
        Assert.NotNull(ReadSOData.Instance);
        Assert.NotNull(CoinManager.Instance);
        Assert.Equal(1, UserData.GetPVPLevel());
        Assert.Equal(2, ReadSOData.Instance.GetCurrentInComeValue());
        Assert.NotNull(game);
    }
}
