/// <summary>Every level of one kind of part.</summary>
public sealed class ItemListSO
{
    /// <summary>By level, from the placeholder at 0.</summary>
    public required IReadOnlyList<ItemDataSO> itemListSO { get; init; }

    /// <summary>The first model of each level.</summary>
    public IReadOnlyList<Template> prefabList1 { get; init; } = [];

    /// <summary>The second model of each level, or empty for a part that has only one.</summary>
    public IReadOnlyList<Template> prefabList2 { get; init; } = [];

    /// <summary>The icons, from level 1.</summary>
    public IReadOnlyList<Sprite> textList { get; init; } = [];

    /// <summary>Deals the models out to the definitions.</summary>
    public void OnFetchValue()
    {
        foreach (var (level, item) in itemListSO.Index())
        {
            item.modelList.Clear();
            item.modelList.Add(prefabList1[level]);
            if (prefabList2.Count > 0) item.modelList.Add(prefabList2[level]);
        }
    }

    /// <summary>Deals the icons out to the definitions. The placeholder keeps its own.</summary>
    public void OnFetchTexture()
    {
        for (var level = 1; level < itemListSO.Count; level++) itemListSO[level].icon = textList[level - 1];
    }
}
