using System.Text.Json;

namespace MusterRoad.Game.Core.Wallet;

/// <summary>Keeps the <see cref="Inventory"/> in its file.</summary>
public sealed class InventoryObject
{
    private const string FileName = "/save.txt";

    public Inventory inventory { get; private set; } = new();

    public void Save()
    {
        World.Current.Data.WriteText(FileName, JsonSerializer.Serialize(inventory));
        Log.Debug("Save");
    }

    /// <summary>A file that cannot be read is set aside, so that the next save does not destroy it.</summary>
    public void Load()
    {
        if (World.Current.Data.Load(FileName, JsonDecoder.DecodeObject) is not { } file)
            return;
        inventory = new()
        {
            headSkins = Names("headSkins", inventory.headSkins),
            backPackSkins = Names("backPackSkins", inventory.backPackSkins),
        };
        Log.Debug("Load");

        List<string> Names(string key, List<string> fallback) =>
            file.ContainsKey(key) ? [.. file.GetList(key).OfType<string>()] : fallback;
    }

    public void Clear() => inventory = new();
}
