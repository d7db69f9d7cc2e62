namespace Merge;

/// <summary>
/// The character on the road: it wears the equipped head, body and legs, and takes a part dropped on it,
/// merging it into the equipped one of its kind or swapping the two.
/// </summary>
public sealed class Player : Component
{
    const int HeadAnimator = 0, BodyAnimator = 1, HandAnimator = 2, LegAnimator = 3;

    /// <summary>A new best part of this level or more opens the arena.</summary>
    const int ArenaLevel = 4;

    const float ScaleSeconds = 0.25f;

    /// <summary>Legs of the level that the tutorial gives are refused until it ends: it has the player merge two first.</summary>
    const int UnmergedLegLevel = 1;

    /// <summary>Equipping a part above this level would call the first arena battle.</summary>
    const int ForcedBattleAbove = 2;

    ItemType itemTypePicking;

    public required PlayerAnimController playerAnimatorController { get; init; }
    public required SceneObject modelContainer { get; init; }
    public required AllItemDataSO allDataPart { get; init; }
    public required ParticleEmitter[] updateFX { get; init; }
    public required ParticleEmitter updateLegFX { get; init; }
    public required PlayerItemType playerHead { get; init; }
    public required PlayerItemType playerBody { get; init; }
    public required PlayerItemType playerLeg { get; init; }
    public required StaticModel staticModel { get; init; }
    public required SceneObject headUIFollowPoint { get; init; }
    public required SceneObject bodyUIFollowPoint { get; init; }
    public required SpawnEnemyController spawnEnemyController { get; init; }

    /// <summary>Where a part is best dropped; the tutorial's hand points there.</summary>
    public SceneObject? chestPoint { get; init; }

    /// <summary>Laid over the models of the kind of part being carried.</summary>
    public required Material hilightMat { get; init; }

    /// <summary>Takes back the equipped part that a swap puts down.</summary>
    public required Board board { get; init; }

    /// <summary>Closes the cycle with the directory of the home screen, whose stat labels follow the fighter.</summary>
    public UIManager uiManager { get; set; } = null!;

    UIGameplay uiGamePlay => uiManager.uIGameplay;

    public void Init()
    {
        var data = ReadSOData.Registered;
        LoadModel(data.GetItemData(ItemType.Head, UserData.GetHeadLevel()), false, true);
        LoadModel(data.GetItemData(ItemType.Body, UserData.GetBodyLevel()), false, true);
        LoadModel(data.GetItemData(ItemType.Leg, UserData.GetLegLevel()), false, true);
        playerAnimatorController.PlayerWalk();
        UpdateScale();
        staticModel.UpdatePosition(UserData.GetLegLevel());
    }

    public void LoadModel(ItemDataSO data, bool isBiggestPartLevel, bool initModel)
    {
        if (isBiggestPartLevel && data.level >= ArenaLevel && !UserData.IsUnlockPVP())
        {
            UserData.SetIsUnlockPVP(true);
            ToastUIScript.Registered.ShowToast("PVP Unlocked");
        }

        var slot = PickPlayerModel(data.ItemType);
        for (var k = 0; k < data.modelList.Count && k < slot.model.Length; k++)
        {
            slot.model[k]?.Destroy();
            var model = data.modelList[k].Instantiate(slot.container);
            slot.model[k] = model;
            var index = PickAnimatorIndex(data, k);
            playerAnimatorController.SetAnimator(model.GetInChildren<Animator>(), index);
            if (isBiggestPartLevel) playerAnimatorController.PlayAnimPowerUp(index);
            else if (!initModel) playerAnimatorController.PlayRunAnimInThreeSecond();
        }

        slot.itemData = data;
        uiGamePlay.FetchPlayerInfoUI(data.ItemType, data.level);
        if (!initModel) UpdateScale();
    }

    public void UpdateScale()
    {
        PlayFXLevelUp();
        var scale = ReadSOData.Registered.GetScaleWithLevel(FindPartMaxLevel());
        modelContainer.TweenScale(scale, ScaleSeconds)
            .OnUpdate(() => uiGamePlay.FetchPlayerInfoPosition(headUIFollowPoint, bodyUIFollowPoint));
    }

    public void PlayerHandleItem(Cell cell)
    {
        var dragged = cell.Item!.ItemData;
        var equipped = PickItemData(dragged.ItemType);
        if (equipped.level != dragged.level || equipped.level == allDataPart.MaxPartLevel()) Swap(cell, equipped);
        else Merge(cell, dragged);
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.PlayerTakeItem);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    /// <summary>The equipped part goes to the dragged one's cell; an empty slot puts nothing there.</summary>
    public void Swap(Cell cell, ItemDataSO equipped)
    {
        var dragged = cell.Item!.ItemData;
        if (dragged.ItemType == ItemType.Leg && dragged.level == UnmergedLegLevel && !UserData.EndTut())
        {
            cell.Item.ReturnToCell();
            return;
        }
        cell.DestroyItem();
        if (equipped.level != 0) board.CreateItem(cell, equipped);
        SetNewItem(dragged);
    }

    public void Merge(Cell cell, ItemDataSO dragged)
    {
        var next = allDataPart.NextLevel(dragged);
        cell.DestroyItem();
        SetNewItem(next);
    }

    /// <summary>The best levels are read before the save raises them.</summary>
    public void SetNewItem(ItemDataSO next)
    {
        switch (next.ItemType)
        {
            case ItemType.Head:
                var isBest = next.level > UserData.GetMaxHeadLevel();
                LoadModel(next, isBest, false);
                if (isBest)
                {
                    uiManager.popupNewBullet.ShowPopupNewBullet(next.level);
                    spawnEnemyController.nextEnemyType = NextEnemyType.EnemyHead;
                }
                UserData.SetHeadLevel(next.level);
                break;
            case ItemType.Body:
                var isBestBody = next.level > UserData.GetMaxBodyLevel();
                if (isBestBody) spawnEnemyController.nextEnemyType = NextEnemyType.EnemyBody;
                LoadModel(next, isBestBody, false);
                UserData.SetBodyLevel(next.level);
                break;
            default:
                var isBestLeg = next.level > UserData.GetMaxLegLevel();
                if (isBestLeg)
                {
                    updateLegFX.Play();
                    spawnEnemyController.nextEnemyType = NextEnemyType.EnemyLeg;
                }
                LoadModel(next, isBestLeg, false);
                UserData.SetLegLevel(next.level);
                staticModel.UpdatePosition(next.level);
                break;
        }
        CheckShowTutFoceBattle(next);
    }

    public void CheckShowTutFoceBattle(ItemDataSO data)
    {
        if (data.level > ForcedBattleAbove && !UserData.EndTutPVP()) uiManager.tutorialController.StartTutorialFocePVP();
    }

    public void HihlghtMesh(ItemType type)
    {
        itemTypePicking = type;
        foreach (var model in PickPlayerModel(type).model.OfType<SceneObject>())
            foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
                AddMaterialToSkinnedMeshRenderer(hilightMat, renderer);
    }

    public void EndHilghtMesh()
    {
        foreach (var model in PickPlayerModel(itemTypePicking).model.OfType<SceneObject>())
            foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
                RemoveMaterial(hilightMat, renderer);
    }

    public PlayerItemType PickPlayerModel(ItemType type) => type switch
    {
        ItemType.Body => playerBody,
        ItemType.Leg => playerLeg,
        _ => playerHead,
    };

    public ItemDataSO PickItemData(ItemType type) => PickPlayerModel(type).itemData;

    public int PickAnimatorIndex(ItemDataSO data, int modelIndex) => data.ItemType switch
    {
        ItemType.Head => HeadAnimator,
        ItemType.Body => modelIndex == 0 ? BodyAnimator : HandAnimator,
        _ => LegAnimator,
    };

    public int GetLevelWithBodyPart(ItemType type) => type switch
    {
        ItemType.Head => UserData.GetHeadLevel(),
        ItemType.Body => UserData.GetBodyLevel(),
        ItemType.Leg => UserData.GetLegLevel(),
        _ => 1,
    };

    /// <summary>The legs in the slot, which a new pair enters before it is saved: the scale must not lag one pair behind.</summary>
    public int FindPartMaxLevel() => playerLeg.itemData?.level ?? UserData.GetLegLevel();

    public void PlayFXLevelUp()
    {
        if (updateFX.Length > 0) Rng.Pick(updateFX).Play();
    }

    /// <summary>A renderer has three surface materials; the highlight is a fourth, laid over them.</summary>
    public void AddMaterialToSkinnedMeshRenderer(Material? material, MeshRenderer? renderer)
    {
        if (material is null || renderer is null) return;
        renderer.Materials = [.. renderer.Materials.Take(MeshRenderer.SurfaceMaterials), material];
        Log.Info("Added " + material.Name + " to SkinnedMeshRenderer on " + renderer.Object.Name);
    }

    public void RemoveMaterial(Material? material, MeshRenderer? renderer)
    {
        if (material is null || renderer is null || renderer.Materials.Count <= MeshRenderer.SurfaceMaterials) return;
        renderer.Materials = [.. renderer.Materials.Take(MeshRenderer.SurfaceMaterials)];
    }
}
