using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class PlayerShotTests
{
    /// <summary>
    /// Each bullet's damage at every head level of the tables as they stood when the share and the doubling were applied in
    /// two places, without a boost and with one, as the fighter then dealt it; float for float, not within a tolerance. The
    /// head's damage and bullet count are those rows' own, so that a retuned table leaves the rule's proof as it is.
    /// </summary>
    [Theory]
    [InlineData(10f, 1, 10f, 20f)]
    [InlineData(13f, 1, 13f, 26f)]
    [InlineData(17f, 1, 17f, 34f)]
    [InlineData(23f, 1, 23f, 46f)]
    [InlineData(30f, 1, 30f, 60f)]
    [InlineData(40f, 1, 40f, 80f)]
    [InlineData(53f, 2, 31.800001f, 63.600002f)]
    [InlineData(70f, 2, 42f, 84f)]
    [InlineData(92f, 2, 55.2f, 110.4f)]
    [InlineData(120f, 2, 72f, 144f)]
    [InlineData(160f, 2, 96f, 192f)]
    [InlineData(210f, 2, 126.00001f, 252.00002f)]
    [InlineData(280f, 3, 168f, 336f)]
    [InlineData(370f, 3, 222.00002f, 444.00003f)]
    [InlineData(490f, 3, 294f, 588f)]
    [InlineData(640f, 3, 384f, 768f)]
    [InlineData(850f, 3, 510.00003f, 1020.00006f)]
    [InlineData(1100f, 3, 660f, 1320f)]
    public void A_bullet_deals_what_it_always_did_at_every_head_level_and_boost(float headDamage, int bulletCount, float plain, float boosted)
    {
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
