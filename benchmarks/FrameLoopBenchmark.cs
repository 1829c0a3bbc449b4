/*
 * Measures a frame over 2000 scene objects, each with a Mover that does a little vector work in
 * all three of its update callbacks.
 */
using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

public class FrameLoopBenchmark : EngineBenchmark
{
    [Benchmark]
    public void FrameOf2000Components() => Host.Step();

    protected override void Prepare()
    {
        for (int i = 0; i < 2000; i++)
        {
            new SceneObject("Mover").AddComponent<Mover>();
        }
    }

    private sealed class Mover : Component
    {
        /// <summary>
        /// FixedUpdate aims it at x = 1: from x = 3 it becomes -2, which turns the mover back.
        /// </summary>
        private Vector3 m_Velocity;

        protected override void Update() => Transform.LocalPosition += m_Velocity * Clock.DeltaTime;

        protected override void FixedUpdate() => m_Velocity = Vector3.UnitX - Transform.LocalPosition;

        protected override void LateUpdate() => m_Velocity -= Transform.Position * 0.01f;
    }
}
