/*
 * Checks the sums behind a battle without playing a level: how a fighter is written as text, where
 * fighters stand, how sides are balanced and how fast blood is lost. Most of the cases build their
 * armies with Side and hand them straight to Balancing or BattlePace. Ratios are compared rather
 * than plain figures, because balancing may change both sides.
 */
using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Tests.Play;

public sealed class BattleFigureTests
{
    [Theory]
    [InlineData(135.5f, "135.5")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(0.00001f, "1E-05")]
    public void A_record_is_written_with_seven_digits(float blood, string text) => Assert.Equal(
        $$"""{"typeEnemy":1,"blood":{{text}},"power":20,"armor":2.25,"originBlood":0.1}""",
        new BaseEnemyObj { typeEnemy = 1, blood = blood, power = 20, armor = 2.25f, originBlood = 0.1f }.toString());

    /// <summary>
    /// Places are 1.5 apart. Slot 16 is the eighth to the left, 8 * 1.5 = 12. The second row starts
    /// half a place out, so slot 32 is at 0.75 + 7 * 1.5 = 11.25, and slot 33 opens the third row
    /// in the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1.5f, 0)]
    [InlineData(16, -12, 0)]
    [InlineData(17, 0.75f, 1.5f)]
    [InlineData(32, -11.25f, 1.5f)]
    [InlineData(33, 0, 3)]
    public void Rows_of_17_and_16_fill_from_the_middle_on_every_road(int slot, float right, float back)
    {
        // The anchor's height of 3 is dropped. Right and back turn with the road: facing left,
        // back is towards greater x and right towards greater z.
        Assert.Equal(new(10 + right, 0, 20 - back), Slot(Vector3.Forward));
        Assert.Equal(new(10 + back, 0, 20 + right), Slot(Vector3.Left));
        Assert.Equal(new(10 - back, 0, 20 - right), Slot(Vector3.Right));

        Vector3 Slot(Vector3 forward) => Formation.Slots(new(10, 3, 20), forward, 12.5f, 40)[slot];
    }

    /// <summary>
    /// Against one enemy the limit lies between 3.9 and 4.1, against four between 1.4 and 1.6. At
    /// 4.1 the allies have 410 blood to 100, and the enemies are raised to 205, which leaves a
    /// margin of 2.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 3.9f, 3.9f)]
    [InlineData(9, 1, 4.1f, 2)]
    [InlineData(9, 4, 1.4f, 1.4f)]
    [InlineData(9, 4, 1.6f, 1.25f)]
    [InlineData(8, 4, 9, 9)]
    public void A_walkover_is_made_a_fight_from_level_9(int level, int enemyCount, float margin, float marginAfter)
    {
        var allies = Side(1, blood: 100 * margin, power: 100);
        var enemies = Side(enemyCount, blood: 100f / enemyCount, power: 100f / enemyCount);
        Balancing.Toughen(allies, enemies, level);
        Assert.Equal(marginAfter, allies.Blood / enemies.Blood, 0.001f);
        // The full health must rise with the blood, or a toughened enemy would start with more
        // than its full measure.
        Assert.All(enemies, enemy => Assert.Equal(enemy.blood, enemy.originBlood));
    }

    /// <summary>
    /// Levels 6 and 12 bring the boss into a range, up or down; levels 3 and 7 leave it alone.
    /// </summary>
    [Theory]
    [InlineData(6, 300, 120, 150)]
    [InlineData(12, 100, 240, 300)]
    [InlineData(6, 150, 150, 150)]
    [InlineData(3, 300, 300, 300)]
    [InlineData(7, 300, 300, 300)]
    public void A_boss_is_scaled_to_its_level_together_with_the_crowd(int level, float blood, float least, float most)
    {
        var (allies, boss) = (Side(3, blood: 10, power: 20), Side(1, blood, power: 50)[0]);
        Balancing.ScaleForDisplay(allies, boss, level, new(seed: 1));
        Assert.InRange(boss.blood, least, most);
        // Three allies of power 20 make 60, and of blood 10 make 30. Both ratios must survive the
        // scaling, so that neither side gains by it.
        Assert.Equal(blood / 60, boss.blood / allies.Power, 0.001f);
        Assert.Equal(30f / 50, allies.Blood / boss.power, 0.001f);
    }

    [Theory]
    [InlineData(100, 0.45f, 0.75f)]
    [InlineData(45.5f, 0.45f, 0.46f)]
    [InlineData(20, 0.16f, 0.24f)]
    public void A_fight_that_would_be_over_too_soon_is_slowed(float blood, float least, float most)
    {
        var pace = new BattlePace();
        pace.Tune(Side(1, blood, power: 100), Side(1, blood, power: 100), kSubBlood: 0.2f, seconds: 5);
        Assert.Equal(least, pace.FactorAt(10), 0.001f);
        Assert.Equal(most, pace.FactorAt(1000), 0.001f);
    }

    /// <summary>
    /// Each fighter is a new component on an object of its own, so a change to one leaves the
    /// others alone.
    /// </summary>
    private static List<BaseEnemyObj> Side(int count, float blood, float power) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
            new SceneObject("Fighter").Attach(new BaseEnemyObj { blood = blood, originBlood = blood, power = power })),
    ];
}
