namespace Merge;

/// <summary>Dresses a fighter in the models of three part levels, and hands their animators to its animation controller.</summary>
public sealed class InitPlayer : Component
{
    public required AllItemDataSO allItem { get; init; }
    public required PlayerTPSAnimController playerAnimController { get; init; }
    public required SceneObject headContainer { get; init; }
    public required SceneObject bodyContainer { get; init; }
    public required SceneObject legContainer { get; init; }

    /// <summary>Grows with the leg level.</summary>
    public required SceneObject modelContainer { get; init; }

    /// <summary>Adds the models to the containers; it clears nothing, so a fighter is dressed once. Levels out of range take the nearest part.</summary>
    public void LoadModel(int headLevel, int bodyLevel, int legLevel)
    {
        var maxLevel = allItem.MaxPartLevel();
        (headLevel, bodyLevel, legLevel) = (Clamp(headLevel), Clamp(bodyLevel), Clamp(legLevel));

        var head = Model(ItemType.Head, headLevel, 0).Instantiate(headContainer);
        var body = Model(ItemType.Body, bodyLevel, 0).Instantiate(bodyContainer);
        // The hands come with the body: they are not a part of their own.
        var hand = Model(ItemType.Body, bodyLevel, 1).Instantiate(bodyContainer);
        // The second model of a leg entry is the battle's; the first is the home's.
        var leg = Model(ItemType.Leg, legLevel, 1).Instantiate(legContainer);

        playerAnimController.SetAnimatorPVP(AnimatorOf(head), AnimatorOf(body), AnimatorOf(hand), AnimatorOf(leg));
        DisableOutline(head, body, hand, leg);
        UpdateScaleMonster(legLevel);

        int Clamp(int level) => Math.Min(level, maxLevel) < 2 ? 1 : Math.Min(level, maxLevel);
    }

    /// <summary>Battle figures are drawn without the outline that marks a part on the board.</summary>
    public static void DisableOutline(SceneObject head, SceneObject body, SceneObject hand, SceneObject leg)
    {
        head.Get<Outline>()?.Enabled = false;
        foreach (var outline in body.GetAllInChildren<Outline>()) outline.Enabled = false;
        hand.Get<Outline>()?.Enabled = false;
        leg.Get<Outline>()?.Enabled = false;
    }

    public void UpdateScaleMonster(int legLevel) => modelContainer.LocalScale = Vector3.One * ReadSOData.Registered.GetScalePVEWithLevel(legLevel);

    Template Model(ItemType type, int level, int model) => allItem.data[PartCode.Of(type)].itemListSO[level].modelList[model];

    static Animator AnimatorOf(SceneObject model) =>
        model.GetInChildren<Animator>() ?? throw new InvalidOperationException($"The model {model.Name} has no animator.");
}
