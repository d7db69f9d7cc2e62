using Merge;

namespace Kelmora.Content;

/// <summary>The fighter on the road, with the places its parts, effects and labels hang from, and the pests that run at it.</summary>
static class FighterView
{
    /// <summary>The fighter walks toward the near end of the road, which lies behind the camera.</summary>
    const float FacingYaw = 180;

    public static Player Build(Board board, StaticModel staticModel, Material highlight, out SpawnEnemyController pests)
    {
        SceneObject Slot(string name) => new(name);
        var (head, body, legs) = (Slot("HeadSlot"), Slot("BodySlot"), Slot("LegSlot"));

        // The head's and the body's labels sit on the right of the fighter as the camera sees it, the legs' on the left.
        var headPoint = new SceneObject("HeadLabelPoint").At(-1.3f, 2.55f, 0);
        var bodyPoint = new SceneObject("BodyLabelPoint").At(-1.35f, 1.2f, 0);
        var chest = new SceneObject("Chest").At(0, 1.4f, 0);
        var models = new SceneObject("Models").With(head, body, legs, headPoint, bodyPoint, chest);

        ParticleEmitter[] levelUps = [Effects.LevelUp(0), Effects.LevelUp(1), Effects.LevelUp(2)];
        var legUp = Effects.LegUp();
        var animation = new SceneObject("Animation").Add(new PlayerAnimController());
        var fighter = new SceneObject("Fighter").Tagged(Tags.Player).Turned(y: FacingYaw).With(
            new BlobShadow { Radius = 1.1f },
            new CapsuleCollider { Center = new(0, 1.4f, 0), Radius = 1, Height = 3.2f, Layer = Layers.Board },
            models, legUp.Object, animation.Object)
            .With(levelUps.Select(effect => effect.Object));

        var spawner = new SceneObject("Pests").Add(new SpawnEnemyController
        {
            enemyHead = HomeWorld.PestTemplates(RoadEnemies.Head),
            enemyBody = HomeWorld.PestTemplates(RoadEnemies.Body),
            enemyLeg = HomeWorld.PestTemplates(RoadEnemies.Leg),
            spawnPointForward = new SceneObject("Ahead").At(0, 0, -7),
            spawnPointBehind = new SceneObject("Behind").At(0, 0, 14).Turned(y: 180),
            spawnContainer = new SceneObject("Running"),
            playerAnimatorController = animation,
        });
        spawner.Object.With(spawner.spawnPointForward, spawner.spawnPointBehind, spawner.spawnContainer);
        pests = spawner;

        var player = fighter.Add(new Player
        {
            playerAnimatorController = animation,
            modelContainer = models,
            allDataPart = ReadSOData.Registered.allItemData,
            updateFX = levelUps,
            updateLegFX = legUp,
            playerHead = new PlayerItemType { container = head, model = new SceneObject?[1] },
            playerBody = new PlayerItemType { container = body, model = new SceneObject?[2] },
            playerLeg = new PlayerItemType { container = legs, model = new SceneObject?[1] },
            staticModel = staticModel,
            headUIFollowPoint = headPoint,
            bodyUIFollowPoint = bodyPoint,
            chestPoint = chest,
            spawnEnemyController = spawner,
            hilightMat = highlight,
            board = board,
        });
        return player;
    }
}
