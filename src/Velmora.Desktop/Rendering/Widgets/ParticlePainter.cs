/*
 * Draws the effect's sprite once per live particle, at the particle's own position, rotation and
 * colour; without a sprite nothing is drawn.
 */
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;

namespace Velmora.Desktop.Rendering.Widgets;

/// <summary>Draws a burst that plays on a canvas, in reference pixels.</summary>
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
            // Spent particles still occupy the span, so their life decides.
            if (particle.Life <= 0)
            {
                continue;
            }

            // Opacity scales the canvas alpha: 0.5 of 0.5 passes 0.25.
            _brush.Picture(sprite, RectF.FromCenter(particle.Position, size), particle.Color, alpha * particle.Opacity, particle.Rotation);
        }
    }
}
