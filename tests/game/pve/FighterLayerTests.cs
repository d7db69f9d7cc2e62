/*
 * Builds a fighter from a small labelled catalogue and checks which models it wears, who receives
 * their animators and how the battle animations and effects respond. Dressed sets up a scene with
 * a data reader and an InitPlayer, steps it once, loads the three levels and hands back the game
 * with the builder and its animation controller. Most tests then call the controller, step the
 * game and read the animators' states; the effect test builds its own scene instead. Catalogue
 * names each model by kind and level, so a wrong choice shows up in the child names.
 */
using Kelmora.Content;
using Merge;

namespace Kelmora.Tests.Game.Pve;

public sealed class FighterLayerTests
{
    /// <summary>
    /// The highest level in the test catalogue, so a request for anything above it must build a
    /// level 3 part.
    /// </summary>
    const int TopLevel = 3;

    /// <summary>
    /// Each part is clamped on its own to levels 1 to 3. In the last row head 4 and body 10 both
    /// come down to 3, while legs 0 rise to 1, because level 0 is only the placeholder.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 9, 1, 2, 3)]
    [InlineData(-4, 1, 1, 1, 1, 1)]
    [InlineData(3, 3, 2, 3, 3, 2)]
    [InlineData(4, 10, 0, 3, 3, 1)]
    public void Levels_out_of_range_take_the_nearest_part(int head, int body, int legs, int builtHead, int builtBody, int builtLegs)
    {
        var (game, fighter) = Dressed(head, body, legs);

        Assert.Equal([$"Head {builtHead}"], Names(fighter.Builder.headContainer));
        Assert.Equal([$"Body {builtBody}", $"Hands {builtBody}"], Names(fighter.Builder.bodyContainer));
        Assert.Equal([$"Battle legs {builtLegs}"], Names(fighter.Builder.legContainer));
        // The scale must follow the legs that were built, not the level asked for: legs 9 become
        // legs 3, which gives 1.3, where the raw level would have given 1.9.
        Assert.Equal(new Vector3(BattleScale(builtLegs)), fighter.Builder.modelContainer.LocalScale);
    }

    [Fact]
    public void The_built_models_hand_over_their_animators_and_lose_their_outlines()
    {
        var (_, fighter) = Dressed(1, 2, 3);
        // The order matters below: head, body, hands, then battle legs. The first three feed the
        // upper body's animator array and the fourth is the separate leg animator.
        var models = fighter.Builder.headContainer.Children.ToArray()
            .Concat(fighter.Builder.bodyContainer.Children.ToArray())
            .Concat(fighter.Builder.legContainer.Children.ToArray()).ToArray();

        Assert.Equal(models[..3].Select(model => model.Get<Animator>()), fighter.Anim.AnimArr!);
        Assert.Same(models[3].Get<Animator>(), fighter.Anim.legPVPAnim);
        Assert.All(models.SelectMany(model => model.GetAllInChildren<Outline>()), outline => Assert.False(outline.Enabled));
    }

    [Fact]
    public void A_controller_that_overrides_the_handover_gets_the_animators()
    {
        // The override does not call the base method, so all four animators end up in its list and
        // AnimArr stays null. That shows the builder hands over through the virtual method and
        // does not fill the array itself.
        var catcher = new CatchingAnimController();
        var (_, fighter) = Dressed(2, 2, 2, catcher);

        Assert.Equal(4, catcher.Received.Count);
        Assert.Null(fighter.Anim.AnimArr);
    }

    [Fact]
    public void Running_reaches_the_upper_body_and_the_legs_go_by_direction_alone()
    {
        var (game, fighter) = Dressed(1, 1, 1);
        var anim = fighter.Anim;

        anim.PlayerWalkAnimPVP();
        // The height of 5 must be ignored: only X and Z reach the legs' velocity floats. The legs'
        // running flag stays false, yet their state becomes "run" through those floats alone.
        anim.PlayRunAnimationPVP(new Vector3(0.6f, 5, -0.8f));
        game.Step();

        Assert.All(anim.AnimArr!, animator => Assert.True(animator.GetBool(PlayerTPSAnimController.IsRuning)));
        Assert.False(anim.legPVPAnim!.GetBool(PlayerTPSAnimController.IsRuning));
        Assert.Equal((0.6f, -0.8f), (anim.legPVPAnim.GetFloat("VelocityX"), anim.legPVPAnim.GetFloat("VelocityZ")));
        Assert.All(anim.AnimArr!.Append(anim.legPVPAnim), animator => Assert.Equal("run", animator.State));

        anim.PlayIdleAnimPVP();
        // The idle call alone is not enough for the legs, which need a zero direction to stop.
        anim.PlayRunAnimationPVP(Vector3.Zero);
        game.Step();
        Assert.All(anim.AnimArr!.Append(anim.legPVPAnim), animator => Assert.Equal("idle", animator.State));
    }

    [Fact]
    public void Every_shot_restarts_the_swing_of_the_upper_body_only()
    {
        var (game, fighter) = Dressed(1, 1, 1);
        var anim = fighter.Anim;

        anim.PLayerAttackPVP();
        // Eight steps carry the first swing well past its start. If the second attack did not
        // restart it, the progress one step later would be higher than midSwing, not lower.
        game.Step(8);
        var midSwing = anim.AnimArr![0].Progress;
        anim.PLayerAttackPVP();
        game.Step();

        Assert.All(anim.AnimArr, animator => Assert.Equal("attack", animator.State));
        Assert.True(anim.AnimArr[0].Progress < midSwing);
        Assert.Equal("idle", anim.legPVPAnim!.State);
    }

    [Fact]
    public void A_fall_a_win_and_a_revive_put_every_part_in_its_state()
    {
        var (game, fighter) = Dressed(1, 1, 1);
        var anim = fighter.Anim;

        anim.PlayerDiePVP();
        game.Step();
        Assert.All(anim.AnimArr!.Append(anim.legPVPAnim!), animator => Assert.Equal("die", animator.State));

        // The states are read without a step in between, so the reset has to take effect at once,
        // whereas the fall and the win are given steps to arrive. The legs come back in "walk",
        // the upper body in "idle".
        anim.ReviveResetAnimation();
        Assert.All(anim.AnimArr!, animator => Assert.Equal("idle", animator.State));
        Assert.Equal("walk", anim.legPVPAnim!.State);

        anim.PlayWinAnimPVP();
        game.Step(30);
        Assert.All(anim.AnimArr!.Append(anim.legPVPAnim), animator => Assert.Equal("Win", animator.State));
    }

    [Fact]
    public void The_effect_list_plays_and_switches_by_place()
    {
        FXController effects = null!;
        var game = Playthrough.Of(() =>
        {
            // The list is filled in the order of the enum's values, because an effect is found by
            // using its enum value as the index into FXList.
            var list = Enum.GetValues<FXPVPPlayer>().Select(fx => Effects.Fighter((int)fx)).ToArray();
            effects = new FXController { FXList = list };
            return new SceneObject("Scene").With([effects, .. list]);
        });
        game.Step();

        effects.PlayOneShotFX(FXPVPPlayer.TakeHealth);
        effects.EnableFX(FXPVPPlayer.Sheild);

        Assert.True(effects.FXList[(int)FXPVPPlayer.TakeHealth].IsPlaying);
        Assert.True(effects.FXList[(int)FXPVPPlayer.Sheild].IsPlaying);
        Assert.False(effects.FXList[(int)FXPVPPlayer.TakeSpeed].IsPlaying);
        // Disabling is checked on the object's active flag, not on whether the effect is playing.
        effects.DisableFX(FXPVPPlayer.Sheild);
        Assert.False(effects.FXList[(int)FXPVPPlayer.Sheild].Object.IsActive);
    }

    /// <summary>
    /// Keeps the animators it is given and does nothing else with them, so a test can see what the
    /// builder passed on.
    /// </summary>
    sealed class CatchingAnimController : PlayerTPSAnimController
    {
        public List<Animator> Received { get; } = [];

        public override void SetAnimatorPVP(Animator head, Animator body, Animator hand, Animator leg) => Received.AddRange([head, body, hand, leg]);
    }

    /// <summary>
    /// The two components a test needs from the dressed fighter: the builder with its containers
    /// and the controller that drives the animators.
    /// </summary>
    sealed record Fighter(InitPlayer Builder, PlayerTPSAnimController Anim);

    /// <summary>
    /// Builds the scene, steps it once and loads the given levels. Without a controller of the
    /// caller's own, the fighter gets a PlayerPVEAnimController.
    /// </summary>
    static (Playthrough, Fighter) Dressed(int head, int body, int legs, PlayerTPSAnimController? anim = null)
    {
        // Filled in by the scene factory below, which must have run before LoadModel is reached.
        Fighter fighter = null!;
        var game = Playthrough.Of(() =>
        {
            var root = new SceneObject("Fighter");
            var model = new SceneObject("Model");
            var builder = new InitPlayer
            {
                allItem = Catalogue(),
                playerAnimController = anim ??= new PlayerPVEAnimController(),
                headContainer = new SceneObject("Heads"),
                bodyContainer = new SceneObject("Bodies"),
                legContainer = new SceneObject("Legs"),
                modelContainer = model,
            };
            // The initializer above has already assigned anim when it was null, so the record and
            // the builder share one controller.
            fighter = new(builder, anim);
            return new SceneObject("Scene").With(
                new SceneObject("ReadSOData").With(Reader()),
                root.With(builder, anim, model.With(builder.headContainer, builder.bodyContainer, builder.legContainer)));
        });
        game.Step();
        fighter.Builder.LoadModel(head, body, legs);
        return (game, fighter);
    }

    /// <summary>
    /// Gives every level its own scale, for example 1.1 for level 1 and 1.3 for level 3, so a scale
    /// taken from the wrong level cannot pass unnoticed.
    /// </summary>
    static float BattleScale(int level) => 1 + level / 10f;

    /// <summary>The real tables, but for battle scales that differ by level.</summary>
    static ReadSOData Reader() => new()
    {
        kelmoraData = GameTables.Kelmora with
        {
            PlayerScale = [.. Enumerable.Range(0, AllItemDataSO.LevelLimit + 1).Select(level => new PlaterScaleData(level, 1, BattleScale(level)))],
        },
        allItemData = Kelmora.Content.Catalogue.All,
        playerInfo = GameTables.PlayerInfo,
        pveData = GameTables.PVE,
        EnemySpawnIdleSceneData = GameTables.IdleEnemies,
        nameSource = GameTables.OpponentNames,
    };

    /// <summary>
    /// The names come in child order, so the assertions check the order of the models as well as
    /// which ones were built.
    /// </summary>
    static string[] Names(SceneObject container) => [.. container.Children.ToArray().Select(child => child.Name)];

    /// <summary>Three levels over the placeholder, each model named for what and which level it is, outlines on as on the board.</summary>
    static AllItemDataSO Catalogue()
    {
        // Body and leg entries hold two models each, but they are used differently: a body builds
        // both its torso and its hands, while legs in battle build only the second, the battle
        // legs.
        return new()
        {
            data =
            [
                Kind(ItemType.Head, level => [Model($"Head {level}", Creatures.Head(level))]),
                Kind(ItemType.Body, level => [Model($"Body {level}", Creatures.Body(level)), Model($"Hands {level}", Creatures.Hands(level))]),
                Kind(ItemType.Leg, level => [Model($"Home legs {level}", Creatures.HomeLegs(level)), Model($"Battle legs {level}", Creatures.BattleLegs(level))]),
            ],
        };

        // One entry for each level from 0 to TopLevel, so an entry's index equals its level.
        static ItemListSO Kind(ItemType type, Func<int, List<Template>> models) => new()
        {
            itemListSO = [.. Enumerable.Range(0, TopLevel + 1).Select(level => new ItemDataSO { ItemType = type, level = level, modelList = models(level) })],
        };

        static Template Model(string name, Template part) => new(() =>
        {
            // The outlines are switched on after the part is built; otherwise the test that
            // dressing turns them off could pass without anything having happened.
            var model = part.Build().Named(name);
            foreach (var outline in model.GetAllInChildren<Outline>()) outline.Enabled = true;
            return model;
        });
    }
}
