/*
 * Stretches one shared white falloff sprite around the node's origin and adds its tinted colour to
 * the pixels beneath.
 */
using SkiaSharp;

namespace Qova.Engine;

/// <summary>A round pool of light that brightens what is drawn before it.</summary>
public sealed class Light : Graphic
{
    private const float BrightnessAtIntensityOne = 0.3f;

    private static readonly Sprite Falloff = new("light", () => new Vector2(128), canvas =>
    {
        // Evenly spaced stops: alpha 255 at the centre, 80 at radius 32, 0 at the rim.
        SKColor[] colours = [SKColors.White, SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(64, 64, 64, paint);
    });

    public float Radius { get; set; } = 1;
    public float Intensity { get; set; } = 1;

    internal override void Draw(Painter painter)
    {
        var look = new Look(Color.Faded(Intensity * BrightnessAtIntensityOne), Additive: true);
        // Radius 3 covers 6 by 6 units; zero or less draws nothing.
        painter.Draw(Falloff, Bounds.Around(Vector2.Zero, new(2 * Radius)), look);
    }

    /// <summary>
    /// Any property that Draw reads must be added here, or changing it alone may not trigger a
    /// redraw.
    /// </summary>
    internal override void Describe(ref Fingerprint print)
    {
        print.Add(Radius);
        print.Add(Intensity);
        print.Add(Color);
    }
}
