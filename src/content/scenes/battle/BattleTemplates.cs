using Merge;

namespace Kelmora.Content;

/// <summary>What a battle spawns, made once per scene so that the pools know them.</summary>
sealed class BattleTemplates
{
    const float BulletRadius = 0.35f;
    const float PickupRadius = 0.9f;
    const float EffectLife = 1.3f; // seconds: every effect here is over within it

    public BattleTemplates()
    {
        Impacts = [.. Enumerable.Range(0, Props.BulletCount).Select(kind => Effect(() => Effects.Impact(kind)))];
        PlayerBullet = Bullet(Layers.Enemy);
        MonsterBullet = Bullet(Layers.Fighter);
        Pickups = [.. Enumerable.Range(0, Props.PickupCount).Select(kind => Pickup((ItemPVEType)kind))];
        Chest = new(BuildChest);
    }

    public IReadOnlyList<Template> Impacts { get; }
    public Template<Bullet> PlayerBullet { get; }
    public Template<Bullet> MonsterBullet { get; }

    /// <summary>By <see cref="ItemPVEType"/>.</summary>
    public IReadOnlyList<Template<ItemPVE>> Pickups { get; }

    public Template<ItemPVE> Diamond => Pickups[(int)ItemPVEType.DIAMOND];
    public Template<Chest> Chest { get; }
    public Template Explosion { get; } = Effect(Effects.Explosion);
    public Template Poof { get; } = Effect(Effects.Poof);

    /// <summary>The pools that a battle fills before its first frame, large enough for a busy wave.</summary>
    public IEnumerable<ObjectPool.StartupPool> Pools(IEnumerable<Template> monsters) =>
    [
        new(40, PlayerBullet),
        new(40, MonsterBullet),
        .. Impacts.Select(impact => new ObjectPool.StartupPool(6, impact)),
        .. Pickups.Select(pickup => new ObjectPool.StartupPool(3, pickup)),
        new(5, Chest),
        new(3, Explosion),
        new(8, Poof),
        .. monsters.Select(monster => new ObjectPool.StartupPool(4, monster)),
    ];

    /// <summary>A burst that plays as it is taken from the pool and goes back by itself.</summary>
    static Template Effect(Func<ParticleEmitter> make) => new(() =>
    {
        var emitter = make();
        emitter.PlaysOnEnable = true;
        return emitter.Object.With(new AutoRecycle { timeRecycle = EffectLife });
    });

    /// <summary>One template for every look: the shot shows the model of its kind.</summary>
    Template<Bullet> Bullet(int targets) => new(() =>
    {
        var models = Enumerable.Range(0, Props.BulletCount).Select(kind => Props.Bullet(kind).Hidden()).ToArray();

        // A falling rock of ice marks the ground where it will land.
        models[(int)BulletType.Ice].With(Marks.Blast(1.6f).Object.Add(new GroundMark()).Object);
        var bullet = new Bullet { bulletModel = models, impactPrefab = Impacts };
        new SceneObject("Bullet").With(models).With(
            new SphereCollider { Radius = BulletRadius, IsSwept = true, Senses = targets, Layer = Layers.Default }, bullet);
        return bullet;
    });

    static Template<ItemPVE> Pickup(ItemPVEType kind) => new(() => new SceneObject($"Pickup{kind}").Tagged(Tags.ItemPVE).With(
        Props.Pickup((int)kind),
        new SphereCollider { Radius = PickupRadius, Center = new(0, 0.8f, 0), Layer = Layers.Pickup })
        .Add(new ItemPVE { itemType = kind }));

    Chest BuildChest()
    {
        var umbrella = Props.Umbrella();
        var landing = Effects.ChestLanding();
        return new SceneObject("Chest").Tagged(Tags.Chest).With(
            Props.Chest(), umbrella, landing,
            new BoxCollider { Size = new(1.5f, 1.1f, 1.1f), Center = new(0, 0.55f, 0), Layer = Layers.Enemy })
            .Add(new Chest { itemPrefabArr = Pickups, Umbrella = umbrella, chestFX = landing });
    }
}
