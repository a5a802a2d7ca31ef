namespace MusterRoad.Game.Core.Levels;

// Keys, gifts and swords, which lie on the pieces' item anchors.
public sealed partial class LevelController
{
    public required Template keyItemPrefab { get; init; }

    public required Template giftItemPrefab { get; init; }

    /// <summary>The sword, which is worth one raid.</summary>
    public required Template attackItemPrefab { get; init; }

    /// <summary>Deals out one road's pick-ups while its pieces are being placed.</summary>
    private sealed class PickUps(LevelController builder)
    {
        private const int FirstLevelWithSword = 4;
        private const int LevelThatTeachesSword = 8;

        /// <summary>After this many roads without a key or a gift, the next has one for sure.</summary>
        private const int MostBareRoads = 3;

        /// <summary>How far a sword stays from the place that a ready-made map keeps for its own pick-up.</summary>
        private const float SwordClearance = 10;

        private readonly Dice dice = World.Dice;

        /// <summary>The first piece on which the sword may lie; null when this road gets none, or has it already.</summary>
        private int? swordFrom = DrawSword();

        private int visited;
        private bool hasKey;
        private bool hasGift;

        /// <summary>The next placed piece of a road.</summary>
        public void Visit(ItemMapModel piece)
        {
            var index = visited++;
            if (piece.itemAnchor is not { } anchor)
                return;
            if (builder.HasReadyMadeMap(PlayerPrefsUtil.Level))
            {
                // The replay of an early level: no keys or gifts yet, and the sword on the very piece drawn.
                if (index == swordFrom)
                    PlaceSword(anchor);
            }
            else if (!TryKeyOrGift(anchor) && index >= swordFrom)
            {
                PlaceSword(anchor);
            }
        }

        public void VisitReadyMadeMap(SceneObject map, List<ItemMapModel> pieces)
        {
            if (swordFrom is not { } first)
                return;
            var taken = map.Children.LastOrDefault(child => child.Name.Contains("ItemAnchor"));
            var free = pieces.Skip(first).Select(piece => piece.itemAnchor).OfType<SceneObject>()
                .FirstOrDefault(anchor => taken is null || Vector3.Distance(anchor.Position, taken.Position) > SwordClearance);
            if (free is not null)
                PlaceSword(free);
        }

        public void Finish()
        {
            if (!hasKey && !hasGift)
                PlayerPrefsUtil.countKeyGift++;
        }

        private static int? DrawSword()
        {
            var level = PlayerPrefsUtil.Level;
            var isLucky = World.Dice.Range(0, 100) < (IsReplay ? 5 : 30) || level == LevelThatTeachesSword;
            return isLucky && level >= FirstLevelWithSword && !IsBonusTurn ? World.Dice.Range(0, 3) : null;
        }

        /// <summary>A road has at most a key and then a gift. Each bare road before it has raised the chances.</summary>
        private bool TryKeyOrGift(SceneObject anchor)
        {
            if (hasGift)
                return false;
            var roadsUntilSure = MostBareRoads - PlayerPrefsUtil.countKeyGift;
            var chance = hasKey ? PlayerPrefsUtil.PerGetOnlyKeyOrGift - 2 * roadsUntilSure
                : roadsUntilSure > 0 ? PlayerPrefsUtil.PerGetKeyAndGift - 7 * roadsUntilSure
                : 100;
            if (dice.Range(0, 100) > chance)
                return false;

            PlayerPrefsUtil.countKeyGift = 0;
            hasGift = hasKey || dice.Range(0, 100) <= 50;
            hasKey |= !hasGift;
            Place(hasGift ? builder.giftItemPrefab : builder.keyItemPrefab, anchor);
            return true;
        }

        private void PlaceSword(SceneObject anchor)
        {
            Place(builder.attackItemPrefab, anchor);
            swordFrom = null;
        }

        private void Place(Template pickUp, SceneObject anchor) => World.Spawn(pickUp(), anchor.Position, parent: builder.Owner);
    }
}
