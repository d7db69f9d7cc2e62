/*
 * Exercises looking up types by their full name and reading and writing a singleton's members by
 * name. Holder and Settings are the targets: the singleton tests reach the one Settings object
 * through the static Holder.Instance, so a value written by one test or row is still there for the
 * next. The constructor sets up a playthrough before each case.
 */
using Orvane.Core.Runtime.Utils;

namespace Kelmora.Tests.Core;

public sealed class ReflectionUtilsTests
{
    public static class Holder
    {
        public static Settings Instance { get; } = new();
    }

    public sealed class Settings
    {
        public int Volume;
        public long Big;
        public float Share;

        public string Title { get; set; } = "";

        public double Ratio { get; set; }

        public int Version => 3;
    }

    public ReflectionUtilsTests() => Playthrough.Of(() => new SceneObject("Scene"));

    [Fact]
    public void A_type_is_found_by_its_full_name_and_answered_from_the_cache_after()
    {
        var name = "Runtime.Utils.TimeUtils";

        var found = ReflectionUtils.GetTypeByQualifiedName("Orvane.Core." + name);
        // A deliberately wrong type is planted under the same key after the first lookup. Getting
        // it back shows that the cache answers the second call; a fresh search would find
        // TimeUtils again.
        ReflectionUtils.TypeCache["Orvane.Core." + name] = typeof(string);

        Assert.Equal(typeof(TimeUtils), found);
        Assert.Equal(typeof(string), ReflectionUtils.GetTypeByQualifiedName("Orvane.Core." + name));
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName("No.Such.Type"));
    }

    [Fact]
    public void A_singletons_members_are_read_and_written_by_name()
    {
        Assert.True(ReflectionUtils.SetSingletonField(typeof(Holder), "Instance", nameof(Settings.Volume), 7));
        Assert.True(ReflectionUtils.SetSingletonProperty(typeof(Holder), "Instance", nameof(Settings.Title), "Kelmora"));
        Assert.False(ReflectionUtils.SetSingletonField(typeof(Holder), "Missing", nameof(Settings.Volume), 9));
        // Refusals answer false instead of throwing: text does not fit an int, null does not fit a
        // value type, 12 is no string and Version has no setter. The 7 read below shows that they
        // left the field alone.
        Assert.False(ReflectionUtils.SetSingletonField(typeof(Holder), "Instance", nameof(Settings.Volume), "loud"));
        Assert.False(ReflectionUtils.SetSingletonField(typeof(Holder), "Instance", nameof(Settings.Volume), null));
        Assert.False(ReflectionUtils.SetSingletonProperty(typeof(Holder), "Instance", nameof(Settings.Title), 12));
        Assert.False(ReflectionUtils.SetSingletonProperty(typeof(Holder), "Instance", nameof(Settings.Version), 4));

        Assert.Equal(7, ReflectionUtils.GetSingletonField(typeof(Holder), "Instance", nameof(Settings.Volume)));
        Assert.Equal("Kelmora", ReflectionUtils.GetSingletonProperty(typeof(Holder), "Instance", nameof(Settings.Title)));
        Assert.Contains(nameof(ReflectionUtilsTests), ReflectionUtils.GetQualifiedName(nameof(ReflectionUtilsTests), "Kelmora.Tests"));
    }

    /// <summary>
    /// A null in the last column means refusal. The types decide, not the value: 5L would fit an
    /// int and 2.5d a float, yet both are refused.
    /// </summary>
    [Theory]
    [InlineData(nameof(Settings.Big), false, 5, 5L)]
    [InlineData(nameof(Settings.Share), false, 5, 5f)]
    [InlineData(nameof(Settings.Ratio), true, 5, 5d)]
    [InlineData(nameof(Settings.Ratio), true, 2.5f, 2.5d)]
    [InlineData(nameof(Settings.Volume), false, 5L, null)]
    [InlineData(nameof(Settings.Share), false, 2.5d, null)]
    [InlineData(nameof(Settings.Ratio), true, "2.5", null)]
    public void A_value_that_widens_to_the_members_type_is_written_and_a_narrower_member_refuses_it(string member, bool isProperty, object value, object? stored)
    {
        // Holder.Instance is shared, so a refused write is compared with whatever stood there
        // before, not with a default.
        var before = Read();

        var written = isProperty
            ? ReflectionUtils.SetSingletonProperty(typeof(Holder), "Instance", member, value)
            : ReflectionUtils.SetSingletonField(typeof(Holder), "Instance", member, value);

        Assert.Equal((stored is not null, stored ?? before), (written, Read()));

        object? Read() => isProperty
            ? ReflectionUtils.GetSingletonProperty(typeof(Holder), "Instance", member)
            : ReflectionUtils.GetSingletonField(typeof(Holder), "Instance", member);
    }
}
