/*
 * Builds the player's fighter as one scene object and wires its components to each other. Build
 * makes the scene parts first, then adds the components in an order that lets each be handed those
 * made before it, and ends by setting the references that point back to PlayerPVEInfo. HealthBar
 * runs ahead of the root, since the root carries the bar's object and both the item controller and
 * the info hold its component.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>The player's fighter: its body, the muzzles, the ring of its reach, its nine effects and the bar over its head.</summary>
static class FighterRig
{
    const float Radius = 0.6f;
    const float Height = 2.4f;
    const float BarHeight = 3.6f;
    const float MuzzleHeight = 1.25f;
    const float MuzzleReach = 0.9f;
    /// <summary>
    /// Sideways offset of the two outer muzzles, which also sit a little further back than the
    /// middle one: x is -0.55 or 0.55, and z is 0.9 * 0.8 = 0.72.
    /// </summary>
    const float MuzzleSpread = 0.55f;

    public static PlayerPVEInfo Build(BattleTemplates templates, UIBattle hud)
    {
        var (head, body, legs) = (new SceneObject("HeadContainer"), new SceneObject("BodyContainer"), new SceneObject("LegContainer"));
        var container = new SceneObject("ModelContainer").With(head, body, legs);
        List<SceneObject> muzzles =
        [
            new SceneObject("Muzzle").At(0, MuzzleHeight, MuzzleReach),
            new SceneObject("Muzzle").At(-MuzzleSpread, MuzzleHeight, MuzzleReach * 0.8f),
            new SceneObject("Muzzle").At(MuzzleSpread, MuzzleHeight, MuzzleReach * 0.8f),
        ];
        var model = new SceneObject("Model").With(container).With(muzzles);
        // The number given to Effects.Fighter, 0 to 8, is also the effect's index in FXList, so
        // the order must be kept.
        var effects = Enumerable.Range(0, 9).Select(Effects.Fighter).ToArray();
        var ring = Marks.AttackRing();
        var bar = HealthBar();

        // The rigid body has to be on the root before the controller below asks for it with
        // Require. The capsule's centre is at half its height, 1.2, so it reaches from the root's
        // origin up to 2.4.
        var root = new SceneObject("Player").Tagged(Tags.Player).With(model, ring, bar.Object).With(effects).With(
            new RigidBody { Radius = Radius },
            new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0), Layer = Layers.Fighter, Senses = Layers.Pickup },
            new BlobShadow { Radius = 1.1f });

        var anim = root.Add(new PlayerPVEAnimController());
        var fx = root.Add(new FXController { FXList = effects });
        var items = root.Add(new PlayerItemController { playerUI = bar, FXController = fx, hud = hud });
        var controller = root.Add(new PlayerPVEController
        {
            bulletPrefab = templates.PlayerBullet,
            model = model,
            playerItemController = items,
            attackPoint = muzzles,
            rb = root.Require<RigidBody>(),
            playerAnimController = anim,
        });
        var builder = root.Add(new InitPlayer
        {
            allItem = Catalogue.All,
            playerAnimController = anim,
            headContainer = head,
            bodyContainer = body,
            legContainer = legs,
            modelContainer = container,
        });
        // Made last, because it takes the controller, the items and the bar. Those three need it
        // as well, so their references can only be set once it exists.
        var info = root.Add(new PlayerPVEInfo
        {
            playerController = controller,
            playerAnimController = anim,
            playerItemController = items,
            attackRadiusIndicator = ring,
            PlayerUI = bar,
            initPlayer = builder,
        });
        (controller.playerInfo, items.player, bar.playerController) = (info, info, info);
        return info;
    }

    /// <summary>Health in green, or the shield in cyan while one is up, with a notch for every hundred health.</summary>
    static PlayerPVEUI HealthBar()
    {
        const float width = 150, height = 30;
        var health = Theme.TrailingBar(Palette.Go, width, height);
        var shield = Theme.TrailingBar(Palette.Diamond, width, height);
        var notches = new Widget("Notches").Stretched(8);
        health.Object.With(notches);
        // Neither bar is offset and both have the same size, so they overlap; the shield's starts
        // hidden.
        var canvas = new WorldCanvas("FighterBar").At(0, BarHeight, 0).With(health.Object.Named("HealthBar"), shield.Object.Named("SheildBar").Hidden());
        return canvas.Add(new PlayerPVEUI
        {
            HealthBar = health.Object,
            SheildBar = shield.Object,
            hpProgessBar = health,
            sheildProgessBar = shield,
            hpBar = new Template(() => Theme.Picture(null, 3, 0, Palette.Night.WithAlpha(0.45f)).Object),
            hpBarContainer = notches,
        });
    }
}
