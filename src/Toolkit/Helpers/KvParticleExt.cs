/*
 * Replaces the emitter's whole start colour, alpha included.
 */
namespace KvTools;

public static class KvParticleExt
{
    public static void SetStartColor(this ParticleEmitter emitter, Color col) => emitter.StartColor = col;
}
