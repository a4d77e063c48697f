namespace Velmora.Engine.Drawing;

/// <summary>A 2D affine map: x' = A·x + B·y + Tx, y' = C·x + D·y + Ty.</summary>
public readonly record struct Affine(float A, float B, float C, float D, float Tx, float Ty)
{
    public static readonly Affine Identity = new(1f, 0f, 0f, 1f, 0f, 0f);

    public static Affine Translation(float x, float y) => new(1f, 0f, 0f, 1f, x, y);

    public static Affine Scaling(float sx, float sy) => new(sx, 0f, 0f, sy, 0f, 0f);

    /// <summary>A turn by <paramref name="radians"/>, clockwise on screen (y points down).</summary>
    public static Affine Rotation(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Affine(cos, -sin, sin, cos, 0f, 0f);
    }

    /// <summary>Scale <paramref name="scale"/>, then turn, then move the origin to (x, y).</summary>
    public static Affine Place(float x, float y, float scale, float radians = 0f) =>
        Scaling(scale, scale).Then(Rotation(radians)).Then(Translation(x, y));

    /// <summary>This map followed by <paramref name="next"/>.</summary>
    public Affine Then(Affine next) => new(
        next.A * A + next.B * C,
        next.A * B + next.B * D,
        next.C * A + next.D * C,
        next.C * B + next.D * D,
        next.A * Tx + next.B * Ty + next.Tx,
        next.C * Tx + next.D * Ty + next.Ty);

    public (float X, float Y) Apply(float x, float y) => (A * x + B * y + Tx, C * x + D * y + Ty);

    public Affine Inverse()
    {
        var det = A * D - B * C;
        var ia = D / det;
        var ib = -B / det;
        var ic = -C / det;
        var id = A / det;
        return new Affine(ia, ib, ic, id, -(ia * Tx + ib * Ty), -(ic * Tx + id * Ty));
    }
}
