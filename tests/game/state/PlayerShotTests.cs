using Kelmora.Content;
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class PlayerShotTests
{
    /// <summary>
    /// Each bullet's damage at every head level of the shipped tables, without a boost and with one, as the fighter dealt
    /// it when the share and the doubling were applied in two places; float for float, not within a tolerance.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 20f)]
    [InlineData(2, 13f, 26f)]
    [InlineData(3, 17f, 34f)]
    [InlineData(4, 23f, 46f)]
    [InlineData(5, 30f, 60f)]
    [InlineData(6, 40f, 80f)]
    [InlineData(7, 31.800001f, 63.600002f)]
    [InlineData(8, 42f, 84f)]
    [InlineData(9, 55.2f, 110.4f)]
    [InlineData(10, 72f, 144f)]
    [InlineData(11, 96f, 192f)]
    [InlineData(12, 126.00001f, 252.00002f)]
    [InlineData(13, 168f, 336f)]
    [InlineData(14, 222.00002f, 444.00003f)]
    [InlineData(15, 294f, 588f)]
    [InlineData(16, 384f, 768f)]
    [InlineData(17, 510.00003f, 1020.00006f)]
    [InlineData(18, 660f, 1320f)]
    public void A_bullet_deals_what_it_always_did_at_every_head_level_and_boost(int headLevel, float plain, float boosted)
    {
        var headDamage = GameTables.PlayerInfo.Head[headLevel - 1].Dame;
        var bulletCount = GameTables.PVE.PlayerBulletData[headLevel - 1].count;

        Assert.Equal(
            [plain, boosted, boosted, boosted],
            [
                PlayerShot.BulletDamage(headDamage, bulletCount, x2Damage: false, booster: false),
                PlayerShot.BulletDamage(headDamage, bulletCount, x2Damage: true, booster: false),
                PlayerShot.BulletDamage(headDamage, bulletCount, x2Damage: false, booster: true),
                PlayerShot.BulletDamage(headDamage, bulletCount, x2Damage: true, booster: true),
            ]);
    }

    [Fact]
    public void A_count_outside_one_to_three_fires_every_muzzle_at_full_damage()
    {
        Assert.Equal((10f, Range.All), (PlayerShot.BulletDamage(10, 4, false, false), PlayerShot.Muzzles(4)));
        Assert.Equal((20f, Range.All), (PlayerShot.BulletDamage(10, 0, true, false), PlayerShot.Muzzles(0)));
    }
}
