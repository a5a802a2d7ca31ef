using MusterRoad.Content.Characters;

namespace MusterRoad.Content.Road;

/// <summary>Neutrals who wait on the road.</summary>
public static class Recruits
{
    /// <summary>Close enough for a touch to pass from one to the next.</summary>
    private const float Spacing = 1.15f;

    extension(RoadPiece piece)
    {
        /// <summary>
        /// A huddle with its front rank at <paramref name="z"/>. Neutrals join where they stand, so a huddle is wider than
        /// it is deep: a crowd that grows too long trails out of the picture.
        /// </summary>
        public RoadPiece Neutrals(int count, float x, float z) =>
            piece.Neutrals(count, x, z, abreast: (int)MathF.Ceiling(MathF.Sqrt(1.2f * count)));

        public RoadPiece Neutrals(int count, float x, float z, int abreast)
        {
            for (var i = 0; i < count; i++)
            {
                var (rank, file) = Math.DivRem(i, abreast);
                var inRank = Math.Min(abreast, count - rank * abreast);
                var stagger = inRank % 2 == abreast % 2 ? rank % 2 * 0.4f : 0;
                piece = piece.Put(Cast.Neutral, x + Spacing * (file + stagger - (inRank - 1) / 2f), z + 0.87f * Spacing * rank);
            }
            return piece;
        }
    }
}
