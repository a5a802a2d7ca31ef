using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Battle;

/// <summary>The sums over one side of a battle, and its fighters' animators.</summary>
public static class Armies
{
    extension(List<BaseEnemyObj> side)
    {
        public float Blood => side.Total(static fighter => fighter.blood);

        public float Power => side.Total(static fighter => fighter.power);

        public float Armor => side.Total(static fighter => fighter.armor);

        // By hand, because the damage loop asks in every frame.
        private float Total(Func<BaseEnemyObj, float> figure)
        {
            var total = 0f;
            foreach (var fighter in side)
                total += figure(fighter);
            return total;
        }
    }

    extension(BaseEnemyObj fighter)
    {
        public CharacterAnimator Animator => fighter.Owner.Get<CharacterAnimator>();
    }
}
