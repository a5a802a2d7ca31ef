/*
 * Checks the properties that wrap stored settings against the hand-written table in StoredKeys.
 * Reflection finds the writable properties, so one that is added without a row in the table fails
 * a test. Each test that touches values creates a World on in-memory data first, because the
 * properties read and write the settings of the current world.
 */
using System.Reflection;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Tests.Core;

public sealed class PlayerPrefsUtilTests
{
    [Fact]
    public void Every_value_has_a_key_of_its_own()
    {
        using var world = new World(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
        var properties = typeof(PlayerPrefsUtil).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.CanWrite);
        // The numbers differ by position, so if two properties shared a key, the later write would
        // show up when the earlier one is read back. The query runs again at each use and yields
        // equal values each time.
        var values = properties.Select((property, index) => (property, Convert.ChangeType(1000 + index, property.PropertyType)));

        foreach (var (property, value) in values)
        {
            property.SetValue(null, value);
        }

        // Assert.All passes on an empty sequence, so this keeps the test from succeeding without
        // having checked anything.
        Assert.NotEmpty(values);
        Assert.All(values, entry => Assert.Equal(entry.Item2, entry.property.GetValue(null)));
    }

    [Theory]
    [MemberData(nameof(StoredKeys.Properties), MemberType = typeof(StoredKeys))]
    public void A_value_reads_its_default_on_a_first_launch_and_is_written_under_its_key(
        string key, object fallback, Type owner, string name)
    {
        using var world = new World(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
        var property = Assert.Single(Settable(owner), property => property.Name == name);
        // Both owners must offer a static Instance. Reflection ignores the target for a static
        // property and needs it for an instance one.
        var target = owner.GetProperty("Instance")!.GetValue(null);

        Assert.Equal(fallback, property.GetValue(target));
        // Reading a default must not store it, so this comes before the write below.
        Assert.False(world.Settings.Has(key));

        // The new value keeps the type of the default but differs from it: 0 becomes 7, 0.8
        // becomes 1.05 and backpack1 becomes backpack1+. The cast to object lets an int stay an
        // int instead of forcing one common type on the arms.
        var other = fallback switch { int number => number + 7, float number => number + 0.25f, _ => (object)$"{fallback}+" };
        property.SetValue(target, other);
        Assert.Equal(other, Stored(world.Settings, key, fallback));
    }

    [Theory]
    [InlineData(typeof(PlayerPrefsUtil))]
    [InlineData(typeof(AnalyticCommonParam))]
    public void Every_stored_property_is_in_the_table_of_keys(Type owner)
    {
        var listed = StoredKeys.All.Where(row => (row.Owner ?? typeof(PlayerPrefsUtil)) == owner && row.Property is not null);

        // Comparing the sorted names catches a property without a row, a row without a property
        // and a row listed twice.
        Assert.Equal(Settable(owner).Select(property => property.Name).Order(), listed.Select(row => row.Property).Order());
    }

    private static IEnumerable<PropertyInfo> Settable(Type owner) => owner
        .GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance)
        .Where(property => property.CanWrite);

    // Read as the type of the default: a value stored as another type would read as the marker instead.
    private static object Stored(SettingsStore settings, string key, object like) => like switch
    {
        int => settings.GetInt(key, int.MinValue),
        float => settings.GetFloat(key, float.NaN),
        _ => settings.GetString(key, "\0"),
    };
}
