using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kelmora.Content;

namespace Kelmora.Tests.Content;

/// <summary>
/// Every reference that a component declares as never null is set once its scene or template is built and wired:
/// one that nobody sets shows in play only as a null reference, far from the builder that forgot it.
/// </summary>
public sealed class ReferenceTests
{
    /// <summary>
    /// Members still empty when the tree is built, as "declaring type.member", each set by the game itself before its
    /// first use. A member that becomes a reference the builder hands over leaves the list; nothing new joins it.
    /// </summary>
    static readonly HashSet<string> KnownEmpty =
    [
        // Given when the object is taken from its pool or made in play.
        "Chest.spawnChestSystem",
        "Item.ItemData",
        "MonsterController.controller",
        "MonsterController.enemy",

        // State that the component starts itself: the first offer when home is entered, patrol when enabled.
        "DiscountBtn.item",
        "EnemyPVPStateManager.CurrentState",

        // Built at its first use.
        "NavGrid.Paths",
    ];

    [Fact]
    public void Every_scene_and_template_leaves_no_reference_empty_once_built()
    {
        new Playthrough().Launch();
        var trees = new Queue<(string Source, SceneObject Root)>();
        foreach (var (index, build) in GameScenes.All.Index()) trees.Enqueue(($"scene {index}", build()));

        var looks = HouseAdViews.Looks;
        var templates = new HashSet<Template>([looks.Rewarded, looks.Interstitial, looks.AppOpen, looks.Banner]);
        foreach (var template in templates) trees.Enqueue(("a house ad", template.Build()));

        var empty = new SortedDictionary<string, string>(StringComparer.Ordinal);
        while (trees.TryDequeue(out var tree))
        {
            foreach (var node in tree.Root.Tree())
            {
                foreach (var component in node.Components)
                {
                    foreach (var (name, value, nullable) in Members(component))
                    {
                        if (value is null && !nullable) empty.TryAdd(name, $"{tree.Source}: {node.Path}");
                        foreach (var template in TemplatesIn(value))
                            if (templates.Add(template)) trees.Enqueue(($"the template of {name}", template.Build()));
                    }
                }
            }
        }

        var unknown = empty.Where(entry => !KnownEmpty.Contains(entry.Key)).Select(entry => $"{entry.Key} on {entry.Value}").ToList();
        var mended = KnownEmpty.Where(name => !empty.ContainsKey(name)).ToList();
        Assert.True(templates.Count > 20, $"only {templates.Count} templates were found");
        Assert.True(unknown.Count == 0, "Left empty once built:\n" + string.Join("\n", unknown));
        Assert.True(mended.Count == 0, "Set now, so off the list of known empty ones:\n" + string.Join("\n", mended));
    }

    /// <summary>Every field of the component and its bases below <see cref="Component"/>, an auto-property by its own name.</summary>
    static IEnumerable<(string Name, object? Value, bool Nullable)> Members(Component component)
    {
        var nullability = new NullabilityInfoContext();
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType) continue;

                var property = BackedProperty(type, field);
                if (property is null && field.IsDefined(typeof(CompilerGeneratedAttribute))) continue;

                var state = property is null ? nullability.Create(field).ReadState : nullability.Create(property).ReadState;
                yield return ($"{Readable(type)}.{property?.Name ?? field.Name}", field.GetValue(component), state != NullabilityState.NotNull);
            }
        }
    }

    static PropertyInfo? BackedProperty(Type type, FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf(">k__BackingField", StringComparison.Ordinal) is > 0 and var end
            ? type.GetProperty(rest[..end], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            : null;

    static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        IEnumerable items and not string => items.OfType<Template>(),
        _ => [],
    };

    static string Readable(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;
}
