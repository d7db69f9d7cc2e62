using System.Reflection;
using System.Text;
using Kelmora.Content;
using Merge;

namespace Kelmora.Tests.Content;

/// <summary>
/// A run keeps what it changes to itself: a second run in the same process starts where the first one started, and the
/// static state of the game and its content reads the same after it as after the first.
/// </summary>
public sealed class RunIsolationTests
{
    [Fact]
    public void The_home_road_starts_each_run_where_the_first_began()
    {
        var first = Playthrough.FirstRun();
        var road = first.Find<UIManager>().roadMat;
        var start = road.TextureOffset;
        first.Wait(1.3f);
        Assert.NotEqual(start, road.TextureOffset);

        var second = Playthrough.FirstRun();
        Assert.Equal(start, second.Find<UIManager>().roadMat.TextureOffset);
    }

    [Fact]
    public void A_run_at_home_in_a_battle_and_in_the_arena_leaves_no_static_state_changed_for_the_next()
    {
        // The first run makes whatever is made once in a process; the second may change nothing of it.
        Play();
        var before = StaticState.Read();
        Play();
        var after = StaticState.Read();

        string[] changed = [.. before.Keys.Where(field => before[field] != after[field])];
        Assert.Equal([], changed);
    }

    static void Play()
    {
        var game = Playthrough.InBattle(stage: 3, head: 6, body: 6, legs: 6);
        UserData.SetEndTut();
        game.HoldStick(new(0.4f, 0.2f));
        game.Wait(12.7f);
        game.HoldStick(Vector2.Zero);
        game.Press("PauseButton");
        game.Press("ExitBattle");
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home, 20);
        game.WaitUntil(() => game.IsSettled, 20);
        game.Wait(2.3f);
        game.Travel(SceneIndex.Arena).Wait(9.1f);
        game.Travel(SceneIndex.Home).Wait(1.7f);
    }

    /// <summary>
    /// Reads every static field of the game's and the content's types, and all that it reaches, into one text a field.
    /// Recipes (templates, meshes, pictures, sounds, functions) are passed over: they are made once and never changed. So are
    /// the slots of the current run, which hold what a run may change.
    /// </summary>
    static class StaticState
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public static Dictionary<string, string> Read()
        {
            var read = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var type in new[] { typeof(PVEController).Assembly, typeof(Theme).Assembly }.SelectMany(assembly => assembly.GetTypes()))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var field in type.GetFields(Statics))
                {
                    if (field.IsLiteral || IsPassedOver(field.FieldType)) continue;
                    var text = new StringBuilder();
                    Write(field.GetValue(null), text, new HashSet<object>(ReferenceEqualityComparer.Instance));
                    read[$"{type.FullName}.{field.Name}"] = text.ToString();
                }
            }
            return read;
        }

        static bool IsPassedOver(Type type) =>
            typeof(Template).IsAssignableFrom(type) || typeof(Mesh).IsAssignableFrom(type) || typeof(Sprite).IsAssignableFrom(type)
            || typeof(AudioClip).IsAssignableFrom(type)
            || typeof(Delegate).IsAssignableFrom(type) || typeof(MemberInfo).IsAssignableFrom(type)
            || type.FullName?.StartsWith("System.Text.Json.", StringComparison.Ordinal) == true
            || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RunLocal<>);

        static void Write(object? value, StringBuilder text, HashSet<object> seen)
        {
            if (value is null)
            {
                text.Append("null;");
                return;
            }

            var type = value.GetType();
            if (type.IsPrimitive || type.IsEnum || value is string or decimal or DateTime or TimeSpan)
            {
                text.Append(value).Append(';');
                return;
            }
            if (IsPassedOver(type) || !type.IsValueType && !seen.Add(value))
            {
                text.Append('^').Append(type.Name).Append(';');
                return;
            }

            text.Append(type.Name).Append('{');
            if (value is Array array)
            {
                foreach (var element in array) Write(element, text, seen);
            }
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
            {
                // Made or not, a lazy value tells its state only once made.
                if ((bool)type.GetProperty(nameof(Lazy<>.IsValueCreated))!.GetValue(value)!)
                    Write(type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value), text, seen);
            }
            else
            {
                for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
                    foreach (var field in declaring.GetFields(Instance | BindingFlags.DeclaredOnly))
                        if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike) Write(field.GetValue(value), text, seen);
            }
            text.Append('}');
        }
    }
}
