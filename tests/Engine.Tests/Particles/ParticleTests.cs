/*
 * Checks emission, motion and expiry for an effect made of a burst emitter and a child that emits
 * steadily. Only the parent is played, and the particle counts show that the child started with
 * it.
 */
namespace MusterRoad.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void Playing_an_effect_plays_its_children_which_fly_fall_and_expire()
    {
        var sparks =
            new ParticleEmitter { Burst = 5, Speed = 10, Spread = 0, Direction = Vector3.Right, Gravity = 8, Lifetime = 1 };
        var smoke = new ParticleEmitter { Rate = 30, Duration = 1, Lifetime = 2 };
        Spawn("effect", sparks).Scaled(2).Add("smoke").With(smoke);
        sparks.Play();
        Step(31);
        // Half a second has been simulated, and 30 particles a second make 15.
        Assert.Equal((5, 15), (sparks.Count, smoke.Count));
        // The scale of 2 applies to speed and fall alike: 10 * 0.5 * 2 = 10 along x, and 8 * 0.5²
        // / 2 * 2 = 2 down.
        AssertNear(new(10, -2, 0), sparks[0].Position, 0.01f);
        // Smoke emitted at the end of its first second lives until the third, and 211 steps go
        // beyond that.
        Step(180);
        Assert.False(sparks.IsPlaying || smoke.IsPlaying);
    }
}
