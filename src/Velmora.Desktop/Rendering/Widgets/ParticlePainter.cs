using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws a burst that plays on a canvas, in reference pixels, each particle fading over the second half of its life.</summary>
internal sealed class ParticlePainter
{
    private readonly Brush _brush;

    public ParticlePainter(Brush brush) => _brush = brush;

    public void Draw(ParticleEffect effect, float alpha)
    {
        if (effect.Sprite is not { } sprite)
        {
            return;
        }

        var size = new System.Numerics.Vector2(effect.ParticleSize);
        var particles = effect.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            if (particle.Life <= 0)
            {
                continue;
            }

            var fade = particle.MaxLife > 0 ? Math.Clamp(2 * particle.Life / particle.MaxLife, 0f, 1f) : 1f;
            _brush.Picture(sprite, RectF.FromCenter(particle.Position, size), particle.Color, alpha * fade, particle.Rotation);
        }
    }
}
