using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The arena's fighters: the player's and the opponents', alike but for what steers them.</summary>
static class ArenaFighters
{
    /// <summary>Arena figures stand taller than at home, so that a punch spans the distance at which opponents stop.</summary>
    const float Stature = 1.6f;

    const float BodyRadius = 1;
    const float BodyHeight = 4;

    /// <summary>The punch's reach: from just before the chest to a little past the five units at which an opponent stops.</summary>
    static readonly Vector3 HitBoxSize = new(2.6f, 3, 4.6f), HitBoxCenter = new(0, 1.6f, 3.2f);

    /// <summary>Anyone whose body comes within about five and a half units of the player's middle gets punched.</summary>
    const float FinderRadius = 4.5f;

    const float PlateHeight = 6.3f;

    public static readonly Color PlayerHealth = Palette.Go, OpponentHealth = Palette.Danger, ShieldColour = Palette.Diamond;

    static readonly Template HitFX = Pooled(Effects.Punch, 1);
    static readonly Template DieFX = Pooled(Effects.Poof, 2);

    /// <summary>A hit's number springs out to the side of the plate, so that in a crowd it never hides a name.</summary>
    static readonly Template<FloatingNumber> DamageNumber = new(() =>
    {
        var label = Text("", 64, 260, Color.Hex(0xFFE14D));
        return new WorldCanvas("DamageNumber").With(label).Add(new FloatingNumber { Label = label, Drift = new(150, 30) });
    });

    /// <summary>The shared pieces that every fighter refers to.</summary>
    public sealed record Arena(RandomPointPVPController Points, AllItemDataSO Catalogue);

    public static PlayerPVPInfo Player(Arena arena)
    {
        var (root, parts) = Fighter("You", arena, isPlayer: true);
        var finder = new SceneObject("Finder").With(new SphereCollider { Radius = FinderRadius, Senses = Layers.Fighter, Center = new(0, 1.5f, 0) });
        var finderTarget = finder.Add(new FinderTarget { owner = root });
        var body = root.Add(new RigidBody { Radius = BodyRadius });
        root.With(finder,
            new PlayerPVPController
            {
                playerAnimController = parts.Anim,
                hitBox = parts.HitBox,
                playerInfo = parts.Info,
                finderTarget = finderTarget,
            },
            new MovePlayer { rb = body, playerAnimController = parts.Anim });
        return parts.Info;
    }

    public static PlayerPVPInfo Opponent(Arena arena, int number)
    {
        var (root, parts) = Fighter($"Opponent{number}", arena, isPlayer: false);
        var target = root.Add(new DestinationTarget());
        var agent = root.Add(new NavAgent { Radius = BodyRadius, TurnSpeed = 0 });
        var controller = root.Add(new EnemyPVPController
        {
            aiTarget = target,
            moveAgent = agent,
            randomPointPVPController = arena.Points,
            playerPVPAnimController = parts.Anim,
            hitCollider = parts.HitBox,
            modelContainer = parts.Facing,
        });
        controller.enemyPVPStateManager = root.Add(new EnemyPVPStateManager { controller = controller, playerPVPAnimController = parts.Anim });
        return parts.Info;
    }

    sealed record Parts(PlayerPVPInfo Info, PlayerPVPAnimController Anim, BoxCollider HitBox, SceneObject Facing);

    static (SceneObject Root, Parts Parts) Fighter(string name, Arena arena, bool isPlayer)
    {
        var root = new SceneObject(name).Tagged(Tags.Player);
        var (head, body, legs) = (new SceneObject("Head"), new SceneObject("Body"), new SceneObject("Legs"));
        var figure = new SceneObject("Figure").With(head, body, legs);
        var facing = new SceneObject("Model").With(new SceneObject("Stature").With(figure).Scaled(Stature));

        var anim = root.Add(new PlayerPVPAnimController { controller = root });
        var builder = root.Add(new InitPlayer
        {
            allItem = arena.Catalogue,
            playerAnimController = anim,
            headContainer = head,
            bodyContainer = body,
            legContainer = legs,
            modelContainer = figure,
        });

        var effects = Enumerable.Range(0, Enum.GetValues<FXPVPPlayer>().Length).Select(Effects.Fighter).ToArray();
        var fx = root.Add(new FXController { FXList = effects });

        var hitBoxObject = new SceneObject("HitBox");
        var hitBox = hitBoxObject.Add(new BoxCollider { Size = HitBoxSize, Center = HitBoxCenter, Senses = Layers.Fighter, Enabled = false });
        facing.With(hitBoxObject);

        var plate = NamePlate.Build(isPlayer ? PlayerHealth : OpponentHealth, ShieldColour);
        plate.Object.At(0, PlateHeight, 0);

        var info = root.Add(new PlayerPVPInfo
        {
            uiController = plate,
            randomPointPVPController = arena.Points,
            dieFX = DieFX,
            damagePopup = DamageNumber,
            FXController = fx,
            initPlayer = builder,
            isPlayer = isPlayer,
        });
        plate.playerController = info;
        hitBoxObject.Add(new HandApplyDamagePVP { controller = root, playerPVPInfo = info, hitFX = HitFX });

        root.With([
            new CapsuleCollider { Layer = Layers.Fighter, Radius = BodyRadius, Height = BodyHeight, Center = new(0, BodyHeight / 2, 0) },
            new AutoHealth { playerInfo = info, fxController = fx },
            new BlobShadow { Radius = 1.5f },
            facing,
            plate,
            .. effects]);
        return (root, new Parts(info, anim, hitBox, facing));
    }

    /// <summary>An effect that plays when it is taken from the pool and goes back by itself.</summary>
    static Template Pooled(Func<ParticleEmitter> effect, float seconds) => new(() =>
    {
        var emitter = effect();
        emitter.PlaysOnEnable = true;
        return emitter.Object.With(new AutoRecycle { timeRecycle = seconds });
    });
}
