/*
 * Turns a table of fighting styles into one monster template per id. Build wraps each table entry
 * in a function that makes a whole monster from its id and the shared battle templates. Each style
 * starts with Body for the common parts, hangs its own marks, muzzles or volumes on the root, and
 * passes its controller through Finish, which ties controller and state machine together. The
 * shooting styles go through Shooter, which adds the muzzles and the relay from the model's attack
 * cue to the controller.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>The eighteen monsters of the battle, by their id. The model says how each fights; this says which rules it follows.</summary>
static class MonsterTemplates
{
    /// <summary>
    /// The fan's three muzzles are turned by -22, 0 and 22 degrees.
    /// </summary>
    const float FanAngle = 22; // degrees between the muzzles of a spread shot
    const int VolleyMuzzles = 8;
    /// <summary>
    /// Sizes the mark only: BoomMonster is not handed this number, so changing it here changes what
    /// is drawn.
    /// </summary>
    const float BlastRadius = 5;
    /// <summary>
    /// Length of the stomp's hit volume. WarningLane does not take it, so the drawn lane does not
    /// follow a change made here.
    /// </summary>
    const float LaneLength = 12;

    static readonly ShakePreset Blast = new(0.45f, 0.4f);
    static readonly ShakePreset Quake = new(0.3f, 0.35f, 18);

    /// <summary>How each kind fights, by id.</summary>
    static readonly Kind[] Kinds =
    [
        new(Melee),
        new(Range(RangeType.Single, BulletType.EnemyBullet1)),
        new(Melee),
        new(Boom),
        new(Dash(RangeType.Single, BulletType.EnemyBullet2)),
        new(Range(RangeType.Tripple, BulletType.EnemyBullet2)),
        new(Stomp),
        new(Melee),
        new(Range(RangeType.TrippleContact, BulletType.EnemyBullet3)),
        new(Boom),
        new(Dash(RangeType.Tripple, BulletType.EnemyBullet1)),
        new(Range(RangeType.QuadraContact, BulletType.EnemyBullet4)),
        new(Stomp),
        new(Boss(BossRangeType.Single, RangeType.Single, BulletType.EnemyBullet4)),
        new(Stomp),
        new(Boss(BossRangeType.DoubleContact, RangeType.TrippleContact, BulletType.EnemyBullet3)),
        new(Dash(RangeType.None, BulletType.EnemyBullet1)),
        new(Boss(BossRangeType.Meteorite, RangeType.Single, BulletType.EnemyBullet1)),
    ];

    /// <summary>
    /// Ids start at 1 while the table starts at 0: the first entry becomes monster 1 and sits at
    /// index 0 of the result. Inserting an entry in the middle shifts the id of every one after it,
    /// and with it the model that is built.
    /// </summary>
    public static IReadOnlyList<Template<MonsterController>> Build(BattleTemplates templates) =>
        [.. Kinds.Select((kind, index) => new Template<MonsterController>(() => kind.Make(new Seed(index + 1, templates))))];

    /// <summary>Which monster to build, and from what.</summary>
    sealed record Seed(int Id, BattleTemplates Templates);

    /// <summary>What every kind is made of: the root's agent, collider and state machine, and the model under it.</summary>
    sealed record Parts(int Id, BattleTemplates Templates, MonsterModel Model, SceneObject Root, EnemyStateManager States, DestinationTarget Target, NavAgent Agent)
    {
        /// <summary>
        /// Makes a new object at the model's muzzle point on each call, turned by yaw degrees. It
        /// has no parent yet, so the caller must add it to the root.
        /// </summary>
        public SceneObject Muzzle(string name, float yaw = 0) => new SceneObject(name).At(Model.Muzzle).Turned(y: yaw);
    }

    sealed record Kind(Func<Seed, MonsterController> Make);

    /// <summary>
    /// Makes what all styles share, leaving the state machine without its monster until Finish sets
    /// it. onShot goes to the model's builder, and styles that do not shoot pass null. Only with
    /// sensesPlayer does the body's collider sense the fighter's layer.
    /// </summary>
    static Parts Body(Seed seed, Action<Animator>? onShot, bool sensesPlayer = false)
    {
        var model = MonsterModels.Build(seed.Id, onShot);
        var states = new EnemyStateManager { anim = model.Animator };
        var (target, agent) = (new DestinationTarget(), new NavAgent { Radius = model.Radius });
        // A capsule cannot be shorter than its two round ends, so the height is at least twice the
        // radius: a model 1.5 high with a radius of 1 gets a capsule of 2.
        var root = new SceneObject($"Monster{seed.Id}").Tagged(Tags.Monster).With(
            model.Root,
            target,
            agent,
            new CapsuleCollider
            {
                Radius = model.Radius,
                Height = MathF.Max(model.Height, 2 * model.Radius),
                Center = new(0, model.Height / 2, 0),
                Layer = Layers.Enemy,
                Senses = sensesPlayer ? Layers.Fighter : 0,
            },
            states);
        return new(seed.Id, seed.Templates, model, root, states, target, agent);
    }

    /// <summary>
    /// Puts the controller on the root and links it to the state machine. The controller goes on
    /// before HitFlash, whose OnCreate requires a MonsterController on the same object to listen
    /// for hits. The model needs a MeshRenderer somewhere under its root for the flash to light.
    /// </summary>
    static T Finish<T>(Parts parts, T monster) where T : MonsterController
    {
        parts.Root.Add(monster);
        parts.Root.Add(new HitFlash(parts.Model.Root.GetInChildren<MeshRenderer>()!));
        parts.States.monster = monster;
        return monster;
    }

    /// <summary>
    /// The plainest style: the common body, with no cue callback and nothing added to the root.
    /// </summary>
    static MonsterController Melee(Seed seed)
    {
        var parts = Body(seed, null);
        return Finish(parts, new DefaultMonster
        {
            id = parts.Id,
            stateManager = parts.States,
            targetSetter = parts.Target,
            moveAgent = parts.Agent,
            diamondItem = parts.Templates.Diamond,
            enemyData = GameTables.PVE,
            deathFX = parts.Templates.Poof,
            monsterType = MonsterType.Default,
        });
    }

    /// <summary>
    /// Called once per table entry to fix the pattern and the bullet; the function it returns then
    /// runs for each monster built, so no scene object is shared between monsters.
    /// </summary>
    static Func<Seed, MonsterController> Range(RangeType pattern, BulletType bullet) => seed => Shooter(seed, (parts, muzzle, fan) => new RangeMonster
    {
        id = parts.Id,
        stateManager = parts.States,
        targetSetter = parts.Target,
        moveAgent = parts.Agent,
        diamondItem = parts.Templates.Diamond,
        enemyData = GameTables.PVE,
        deathFX = parts.Templates.Poof,
        monsterType = MonsterType.Range,
        rangeType = pattern,
        bulletType = bullet,
        bulletPrefab = parts.Templates.MonsterBullet,
        DefaultAttackPoint = muzzle,
        trippleAttackPoint = fan,
    });

    /// <summary>
    /// A shooter with a ring of muzzles for its volleys besides the usual muzzle and fan. Its
    /// monsterType is Range, as for the ordinary shooters, so that value alone does not tell a boss
    /// apart.
    /// </summary>
    static Func<Seed, MonsterController> Boss(BossRangeType volley, RangeType pattern, BulletType bullet) => seed => Shooter(seed, (parts, muzzle, fan) =>
    {
        // Spaces the muzzles evenly around the full circle: with eight, i = 1 faces 45 degrees, i
        // = 3 faces 135 and the last 315.
        var ring = Enumerable.Range(0, VolleyMuzzles).Select(i => parts.Muzzle("VolleyMuzzle", 360f * i / VolleyMuzzles)).ToArray();
        parts.Root.With(ring);
        return new BossRangeMonster
        {
            id = parts.Id,
            stateManager = parts.States,
            targetSetter = parts.Target,
            moveAgent = parts.Agent,
            diamondItem = parts.Templates.Diamond,
            enemyData = GameTables.PVE,
            deathFX = parts.Templates.Poof,
            monsterType = MonsterType.Range,
            rangeType = pattern,
            bulletType = bullet,
            bulletPrefab = parts.Templates.MonsterBullet,
            DefaultAttackPoint = muzzle,
            trippleAttackPoint = fan,
            bossAttackPoint = ring,
            bossRangeType = volley,
        };
    });

    /// <summary>
    /// A shooter that also gets a warning lane, and the one style whose own body senses the
    /// fighter. With RangeType.None it is still given a bullet type and muzzles.
    /// </summary>
    static Func<Seed, MonsterController> Dash(RangeType pattern, BulletType bullet) => seed => Shooter(seed, (parts, muzzle, fan) =>
    {
        var lane = WarningLane();
        parts.Root.With(lane);
        return new DashMonster
        {
            id = parts.Id,
            stateManager = parts.States,
            targetSetter = parts.Target,
            moveAgent = parts.Agent,
            diamondItem = parts.Templates.Diamond,
            enemyData = GameTables.PVE,
            deathFX = parts.Templates.Poof,
            monsterType = MonsterType.Dash,
            rangeType = pattern,
            bulletType = bullet,
            bulletPrefab = parts.Templates.MonsterBullet,
            DefaultAttackPoint = muzzle,
            trippleAttackPoint = fan,
            indicator = lane,
        };
    }, sensesPlayer: true);

    /// <summary>
    /// What every shooting kind shares: a relay that fires as the model's attack cue comes, and a muzzle with a fan of three
    /// beside it. <paramref name="make"/> adds the kind's own parts and answers the monster.
    /// </summary>
    static RangeMonster Shooter(Seed seed, Func<Parts, SceneObject, SceneObject[], RangeMonster> make, bool sensesPlayer = false)
    {
        // The cue is heard only once the monster is in play, long after the relay below is in place.
        MonsterEventAnimation? relay = null;
        // The model needs its callback before the monster exists. The lambda captures the variable
        // and not its present null, so it sees the relay assigned further down.
        var parts = Body(seed, _ => relay!.Attack(), sensesPlayer);
        var (muzzle, fan) = Muzzles(parts);
        // The make call is evaluated before Finish is entered, so the style's own parts are on the
        // root by the time the controller is added.
        var monster = Finish(parts, make(parts, muzzle, fan));
        relay = parts.Model.Root.Add(new MonsterEventAnimation { controller = monster });
        return monster;
    }

    /// <summary>
    /// The blast mark hangs hidden under the root, and the controller holds the same object as its
    /// blink.
    /// </summary>
    static MonsterController Boom(Seed seed)
    {
        var parts = Body(seed, null);
        var blink = Marks.Blast(BlastRadius);
        parts.Root.With(blink.Hidden());
        return Finish(parts, new BoomMonster
        {
            id = parts.Id,
            stateManager = parts.States,
            targetSetter = parts.Target,
            moveAgent = parts.Agent,
            diamondItem = parts.Templates.Diamond,
            enemyData = GameTables.PVE,
            deathFX = parts.Templates.Poof,
            monsterType = MonsterType.Boom,
            blink = blink,
            expolosionFX = parts.Templates.Explosion,
            blastShake = Blast,
        });
    }

    static MonsterController Stomp(Seed seed)
    {
        var parts = Body(seed, null);
        var lane = WarningLane();
        var burst = Effects.Stomp();
        // The box starts at the monster and runs forward: centred at z = 6 with a length of 12, it
        // covers z from 0 to 12, x from -1.25 to 1.25 and y from 0 to 2. It starts hidden, and the
        // controller holds it as hitCollider.
        var volume = new SceneObject("StompVolume").With(
            new BoxCollider { Size = new(2.5f, 2, LaneLength), Center = new(0, 1, LaneLength / 2), Layer = Layers.Default, Senses = Layers.Fighter }).Hidden();
        parts.Root.With(lane, burst, volume);
        var monster = Finish(parts, new StompGroundMonster
        {
            id = parts.Id,
            stateManager = parts.States,
            targetSetter = parts.Target,
            moveAgent = parts.Agent,
            diamondItem = parts.Templates.Diamond,
            enemyData = GameTables.PVE,
            deathFX = parts.Templates.Poof,
            monsterType = MonsterType.Stomp,
            hitCollider = volume,
            indicator = lane,
            stompFX = burst,
            stompShake = Quake,
        });
        // Added after Finish because it needs the finished controller, and put on the volume
        // because that object's collider is the one that senses the fighter.
        volume.Add(new StompApplyDamage { controller = monster });
        return monster;
    }

    /// <summary>
    /// The single muzzle and the middle of the fan are separate objects with the same place and
    /// direction. The fan's order runs from the negative angle to the positive.
    /// </summary>
    static (SceneObject Muzzle, SceneObject[] Fan) Muzzles(Parts parts)
    {
        var muzzle = parts.Muzzle("Muzzle");
        SceneObject[] fan = [parts.Muzzle("FanMuzzle", -FanAngle), parts.Muzzle("FanMuzzle"), parts.Muzzle("FanMuzzle", FanAngle)];
        parts.Root.With(muzzle).With(fan);
        return (muzzle, fan);
    }

    static SpriteRenderer WarningLane() => Marks.Lane();
}
