using System.Reflection;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Tests.Core;

public sealed class PlayerPrefsUtilTests
{
    [Fact]
    public void Every_value_has_a_key_of_its_own()
    {
        using var world = new World(DataFolder.InMemory(), seed: 1, DateTimeOffset.UnixEpoch);
        var properties = typeof(PlayerPrefsUtil).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.CanWrite);
        var values = properties.Select((property, index) => (property, Convert.ChangeType(1000 + index, property.PropertyType)));

        foreach (var (property, value) in values)
        {
            property.SetValue(null, value);
        }

        Assert.NotEmpty(values);
        Assert.All(values, entry => Assert.Equal(entry.Item2, entry.property.GetValue(null)));
    }
}
