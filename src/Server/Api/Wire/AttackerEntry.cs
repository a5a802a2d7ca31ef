using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>Somebody who raided the caller. Both ids are the public one.</summary>
internal class AttackerEntry(Player player)
{
    public string DeviceId { get; } = player.PublicId;

    public string UserId { get; } = player.PublicId;

    public string Name { get; } = player.Name;
}
