using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Levels;

/// <summary>The level builder: it chooses each level's road, castle and army, lays them out, and moves the progress on.</summary>
public sealed partial class LevelController : Component
{
    /// <summary>A stored or remote text that is shorter than this holds nothing.</summary>
    private const int ShortestText = 11;

    private const string RemoteLevelPrefix = "level_";
    private const int None = -1;

    public static LevelController Instance { get; private set; } = null!;

    /// <summary>The empty box: it fills the start area and gives room between pieces.</summary>
    public required ItemMapModel prefabStart { get; init; }

    /// <summary>The ready-made maps of the first levels.</summary>
    public required IReadOnlyList<ItemMapModel> mapStart { get; init; }

    public required IReadOnlyList<ItemMapModel> mapItemJump { get; init; }

    public required IReadOnlyList<ItemMapModel> mapItemModule { get; init; }

    public required IReadOnlyList<ItemMapModel> mapItemSpeed { get; init; }

    /// <summary>Two pairs: a turn away from world forward, then the turn back.</summary>
    public required IReadOnlyList<ItemMapModel> mapItemTurn { get; init; }

    public required IReadOnlyList<BattleController> listCastle { get; init; }

    /// <summary>The unit of road lengths: half of what one <see cref="prefabStart"/> covers.</summary>
    public float boxLength { get; init; } = 6.25f;

    /// <summary>For designers: start with the road <see cref="testingModules"/> and the army of level 2.</summary>
    public bool testing { get; init; }

    public IReadOnlyList<ItemMapModel> testingModules { get; init; } = [];

    /// <summary>For designers: 1 starts the game at <see cref="levelTest"/>, and more stays there.</summary>
    public int statusTestLevel { get; init; }

    public int levelTest { get; init; }

    /// <summary>The current level's pieces in road order. They stay until the level is decided.</summary>
    public List<ItemMapModel> listCurr { get; } = [];

    public int idxCastleCurr { get; private set; } = None;

    /// <summary>Builds the stored level.</summary>
    public void Prepe4Play() => TryLevel(PlayerPrefsUtil.Level, isStart: false);

    public void TryLevel(int level, bool isStart)
    {
        if (statusTestLevel > 0 && levelTest > 0 && (isStart || statusTestLevel != 1))
        {
            PlayerPrefsUtil.Level = level = levelTest;
            PlayerPrefsUtil.memIdxbonusMap = NoBonusTurn;
            PlayerPrefsUtil.memGunBoss = None;
            ForgetLevel();
        }

        if (IsBonusTurn)
        {
            GenBonusMap();
        }
        else
        {
            if (listCurr.Count == 0)
                LoadMapifHasGen(level);
            LoadArmyIfHasGen(level);
        }
        InstantiateMap();
    }

    /// <summary>The length of the chosen road, start area included; of a bonus map, its own length.</summary>
    public float MeasureRoad() =>
        IsBonusTurn ? listCurr[^1].length : listCurr[0].posStart * boxLength + listCurr.Sum(piece => piece.length);

    protected override void OnCreate()
    {
        Instance = this;
        SortPieces();
        idxCastleCurr = PlayerPrefsUtil.memCastleCurr;
        if (PlayerPrefsUtil.Level < 1)
            PlayerPrefsUtil.Level = 1;
    }

    protected override void OnFirstFrame()
    {
        if (testing)
        {
            listCurr.AddRange(testingModules);
            GenCastle();
            LoadArmyIfHasGen(2);
            InstantiateMap();
        }
        else
        {
            TryLevel(PlayerPrefsUtil.Level, isStart: true);
        }
        GameMaster.Instance.setCameraWaitPlay();
    }

    /// <summary>Each step of the generator draws from dice of its own, seeded by the clock.</summary>
    private static Dice NewDice() => new(unchecked((int)SdkUtil.systemCurrentMiliseconds()));

    /// <summary>The members of a remote table that are named after a level.</summary>
    private static IEnumerable<(int Level, object? Value)> RemoteLevels(string jsonString)
    {
        if (jsonString.Length < ShortestText)
            yield break;
        foreach (var (key, value) in JsonDecoder.DecodeObject(jsonString) ?? [])
        {
            if (key.StartsWith(RemoteLevelPrefix, StringComparison.Ordinal) &&
                int.TryParse(key.AsSpan(RemoteLevelPrefix.Length), out var level))
            {
                yield return (level, value);
            }
        }
    }
}
