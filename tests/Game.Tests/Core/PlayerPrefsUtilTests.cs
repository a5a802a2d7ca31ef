using System.Reflection;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Tests.Core;

public sealed class PlayerPrefsUtilTests
{
    private static IEnumerable<PropertyInfo> Properties =>
        typeof(PlayerPrefsUtil).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.CanWrite);

    [Fact]
    public void Every_value_has_a_key_of_its_own()
    {
        using var world = new World(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
        var properties = Properties;
        var values = properties.Select((property, index) => (property, Convert.ChangeType(1000 + index, property.PropertyType)));

        foreach (var (property, value) in values)
        {
            property.SetValue(null, value);
        }

        Assert.NotEmpty(values);
        Assert.All(values, entry => Assert.Equal(entry.Item2, entry.property.GetValue(null)));
    }

    [Theory]
    [MemberData(nameof(StoredKeys.Catalogue), MemberType = typeof(StoredKeys))]
    public void A_value_reads_its_default_on_a_first_launch_and_is_written_under_its_key(
        string key, object fallback, string name)
    {
        using var world = new World(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
        var property = Assert.Single(Properties, property => property.Name == name);

        Assert.Equal(fallback, property.GetValue(null));
        Assert.False(world.Settings.Has(key));

        var other = fallback switch { int number => number + 7, float number => number + 0.25f, _ => (object)$"{fallback}+" };
        property.SetValue(null, other);
        Assert.Equal(other, Stored(world.Settings, key, fallback));
    }

    [Fact]
    public void Every_catalogued_value_is_in_the_table_of_keys()
    {
        var listed = StoredKeys.All.Select(row => row.Property).OfType<string>().Order();

        Assert.Equal(Properties.Select(property => property.Name).Order(), listed);
    }

    // Read as the type of the default: a value stored as another type would read as the marker instead.
    private static object Stored(SettingsStore settings, string key, object like) => like switch
    {
        int => settings.GetInt(key, int.MinValue),
        float => settings.GetFloat(key, float.NaN),
        _ => settings.GetString(key, "\0"),
    };
}
