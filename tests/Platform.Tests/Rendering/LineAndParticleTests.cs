/*
 * Checks the geometry of lines and the life of particles by reading back the quads of the last
 * drawn frame. Line tests fill the points and draw once for each shape, while particle tests
 * advance time and compare positions, colours and counts with values worked out by hand.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Platform.Tests;

public class LineAndParticleTests : DrawingTest
{
    [Fact]
    public void GentleBendsShareTheirCornersAndAwkwardPointsStayNearTheLine()
    {
        LineRenderer line = Add<LineRenderer>();
        line.Points.AddRange([new(0, 0, 0), new(1, 0, 0), new(2, 0.3f, 0)]);
        Draw();
        Quad[] body = [.. QuadsOf(line).Where(quad => quad.TopRight.Uv.X == 0f)];
        AssertNear(body[0].TopRight.Position, body[1].TopLeft.Position);
        AssertNear(body[0].BottomRight.Position, body[1].BottomLeft.Position);

        // A repeated point, a step straight away from the camera and a full reversal.
        line.Points.Clear();
        line.Points.AddRange([new(0, 0, 0), new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 1)]);
        Draw();
        // The points span X 0 to 1, so no corner may stray further than one line width. A NaN from
        // a segment without length would fail the range as well.
        Assert.All(QuadsOf(line), quad => Assert.InRange(quad.TopRight.Position.X, -line.Width, 1f + line.Width));

        // Only the first point, the origin, survives the cut to one. Growing again gives five
        // points but no length, so nothing may be drawn.
        line.PositionCount = 1;
        line.PositionCount = 5;
        Assert.Empty(Draw());
    }

    [Fact]
    public void DotsKeepTheirSpacingAcrossPoints()
    {
        LineRenderer line = Add<LineRenderer>(new Vector3(10, 0, 0));
        line.UseWorldSpace = false;
        line.DotSpacing = 0.4f;
        line.Points.AddRange([new(0, 0, 0), new(0.1f, 0, 0), new(0.5f, 0, 0), new(1, 0, 0)]);
        Draw();

        IEnumerable<Vector3> centres = QuadsOf(line).Select(q => (q.BottomLeft.Position + q.TopRight.Position) / 2);
        // Dots fall at 0, 0.4 and 0.8 along a line of length 1, carrying the spacing over the
        // points at 0.1 and 0.5. The object's own X adds 10.
        Assert.Equal([10f, 10.4f, 10.8f], centres.Select(centre => MathF.Round(centre.X, 3)));
    }

    [Fact]
    public void ACopyBurstsWhereItIsPutThenFadesAndRemovesItself()
    {
        ParticleEmitter template = TemplateRegistry.Build(() => Add<ParticleEmitter>().SceneObject)
            .GetComponent<ParticleEmitter>()!;
        template.PlayOnEnable = template.DestroyWhenDone = true;
        template.Sprite = Sprite.White;
        template.BurstCount = 5;
        template.Spread = 0f;
        template.StartSpeed = 2f;
        template.SizeOverLife = template.ColorOverLife = Curve.Linear;
        template.EndTint = Color.Black;

        ParticleEmitter emitter = template.Instantiate();
        emitter.Transform.Position = new Vector3(3f, 0f, 0f);
        StepSeconds(0.5f);
        Assert.Equal(5, QuadsOf(emitter).Length);
        // Half way through its life the particle has risen 2 * 0.5 = 1 and shrunk to a width of
        // 0.5, so its corner lies 0.25 beyond (3, 1). The position was set after the copy was
        // made, so the burst must not happen earlier at the template's place.
        AssertNear(new Vector3(3.25f, 1.25f, 0f), QuadsOf(emitter)[0].TopRight.Position);
        Assert.Equal(0.5f, QuadsOf(emitter)[0].Color.R, 0.01f);

        StepSeconds(0.6f);
        Assert.False(emitter.IsAlive());
    }

    /// <summary>
    /// A single run emits its burst of 2 and 0.55 s * 10 = 5 whole particles. Looping for 1.25 s
    /// bursts at 0, 0.55 and 1.1 s and adds 12. Lifetimes of at least 5 s keep all of them alive
    /// for the count.
    /// </summary>
    [Theory]
    [InlineData(false, 2 + 5)]
    [InlineData(true, 3 * 2 + 12)]
    public void EmissionFollowsItsRateAndLeavesTheSharedGeneratorAlone(bool loop, int expected)
    {
        Rng.Seed(7);
        float undisturbed = Rng.Value;
        // Seeding again rewinds the generator, so the last assertion fails if the emitter draws
        // even one shared number for its random lifetimes.
        Rng.Seed(7);
        ParticleEmitter emitter = Add<ParticleEmitter>();
        (emitter.Loop, emitter.Duration, emitter.BurstCount, emitter.Rate) = (loop, 0.55f, 2, 10f);
        emitter.StartLifetime = new FloatRange(5f, 6f);
        emitter.Play();
        StepSeconds(1.25f);

        Assert.Equal(expected, emitter.ParticleCount);
        Assert.Equal(undisturbed, Rng.Value);
    }
}
