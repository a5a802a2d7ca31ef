namespace MusterRoad.Game.Services.Http;

/// <summary>The events reported to the game server, which receives them by these names.</summary>
public enum MyEventLog
{
    play_level,
    win_level,
    lose_level,
    death_level,
    buy_skin,
    buy_gun,
    attack_win,
    attack_lose,
    build_tower,
    repair_tower,
    upgrade_atk,
    upgrade_money,
    upgrade_def,
}
