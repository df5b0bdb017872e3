/*
 * Turns the live particles that can be seen into quads of a SpriteBatch, cut from white pictures
 * in the atlas and coloured by a tint. The pictures are painted when the atlas raises Emptied, so
 * that must have happened before the first Add. Add works out the corners in viewport coordinates
 * itself, bend and perspective included, because the sprite shader passes positions through
 * unchanged.
 */
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Turns particles into sprites that face the viewer.</summary>
internal sealed class ParticleSprites
{
    /// <summary>A streak is as long as its size and the way that it goes in this many seconds.</summary>
    private const float StreakSeconds = 0.06f;

    /// <summary>A particle fades away within this distance of the camera, before it can fill the screen.</summary>
    private const float FadeDistance = 3;

    private readonly Sprite[] shapes = new Sprite[Enum.GetValues<ParticleShape>().Length];

    public ParticleSprites(Atlas atlas) => atlas.Emptied += () =>
    {
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var side = (int)((shape == ParticleShape.Ring ? 128 : 64) * atlas.Density);
            shapes[(int)shape] = atlas.Paint(side, side, canvas => Paint(canvas, shape, side));
        }
    };

    /// <param name="zoom">See <see cref="View.ZoomOf"/>.</param>
    public void Add(SpriteBatch batch, Particles emitter, in View view, Vector2 zoom, float opacity)
    {
        var place = emitter.Object.ToWorld;
        var scale = Math.Max(place.X.Length(), place.Y.Length());
        var sprite = shapes[(int)emitter.Shape];
        // With these three at 0, W is the same for every point, as in View.Flat. There is then no
        // distance to fade by, so nearness and fog are left out.
        var isFlat = view.ToClip.M14 == 0 && view.ToClip.M24 == 0 && view.ToClip.M34 == 0;
        foreach (ref readonly var particle in emitter.Live)
        {
            var position = Vector3.Transform(particle.Position, place);
            var clip = Project(position, view);
            // In perspective W is the distance ahead of the camera, so nearness gives 0 at 0.9
            // units and 1 at 3.9, and fog may lower that. What passes the test below has a W above
            // 0.9, so the divisions by it never meet 0.
            var clearness = isFlat ? 1 : Math.Min(clip.W / FadeDistance - 0.3f, 1 - view.FogAt(view.DepthOf(position)));
            if (clearness <= 0)
                continue;

            var centre = clip.AsVector3() / clip.W;
            var reach = zoom / clip.W;
            var half = particle.Size * scale / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            Vector2 along = new Vector2(cos, sin) * half, across = new Vector2(-sin, cos) * half;
            if (emitter.Shape == ParticleShape.Confetti)
            {
                // The cosine narrows the slip and turns it over with age, and Life shifts the
                // phase. A negative factor reverses the order of the corners, which still show
                // because SpriteBatch turns culling off.
                across *= MathF.Cos(particle.Age * 9 + particle.Life * 100);
            }
            else if (emitter.Shape == ParticleShape.Streak)
            {
                var tail = Project(position - Vector3.TransformNormal(particle.Velocity, place) * StreakSeconds, view);
                // Dividing by reach turns the gap back into units at the particle's depth. The
                // tail can fall behind the camera, so its W is held to at least 0.5.
                var trail = (centre.AsVector2() - tail.AsVector2() / Math.Max(tail.W, 0.5f)) / reach;
                // Without movement across the picture there is no heading, and normalising zero
                // would give NaN. With a size of 0.2 and a trail of 0.6, along is 0.1 + 0.3, so
                // the quad is 0.8 long and centred on the particle.
                var heading = trail == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(trail);
                (along, across) = (heading * half + trail / 2, new Vector2(-heading.Y, heading.X) * half);
            }

            var tint = SpriteVertex.Tint(particle.Colour.WithAlpha(particle.Colour.A * opacity * clearness), emitter.IsLight);
            Vector3 right = new(along * reach, 0), up = new(across * reach, 0);
            batch.AddQuad(sprite.Texture,
                new SpriteVertex(centre - right - up, sprite.At(Vector2.Zero), tint),
                new SpriteVertex(centre + right - up, sprite.At(Vector2.UnitX), tint),
                new SpriteVertex(centre + right + up, sprite.At(Vector2.One), tint),
                new SpriteVertex(centre - right + up, sprite.At(Vector2.UnitY), tint));
        }
    }

    private static Vector4 Project(Vector3 point, in View view) => Vector4.Transform(point + view.ShiftAt(point.Z), view.ToClip);

    /// <summary>Paints a shape in white, on a square from −1 to 1.</summary>
    private static void Paint(SKCanvas canvas, ParticleShape shape, int side)
    {
        // The later call acts on points first: −1 moves to 0 and 1 to 2, then the scale makes them
        // 0 and side.
        canvas.Scale(side / 2f);
        canvas.Translate(1, 1);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        switch (shape)
        {
            case ParticleShape.Glow:
                Disc(0, 0, 1, (0, 255), (0.25f, 200), (0.6f, 55), (1, 0));
                break;
            case ParticleShape.Puff:
                foreach (var (x, y, radius) in new[] { (-0.36f, 0.16f, 0.6f), (0.36f, 0.22f, 0.56f), (0.02f, -0.28f, 0.68f) })
                    Disc(x, y, radius, (0.7f, 255), (1, 0));
                break;
            case ParticleShape.Star:
                using (var star = SKPath.ParseSvgPathData("M0-1Q.14-.14 1 0Q.14.14 0 1Q-.14.14-1 0Q-.14-.14 0-1"))
                    canvas.DrawPath(star, paint);
                Disc(0, 0, 0.7f, (0, 170), (1, 0));
                break;
            case ParticleShape.Confetti:
                canvas.DrawRoundRect(-0.95f, -0.6f, 1.9f, 1.2f, 0.15f, 0.15f, paint);
                break;
            case ParticleShape.Ring:
                Disc(0, 0, 1, (0.6f, 0), (0.82f, 70), (0.88f, 255), (0.95f, 255), (1, 0));
                break;
            case ParticleShape.Streak:
                canvas.Scale(1, 0.5f);
                Disc(0, 0, 1, (0.35f, 255), (1, 0));
                break;
        }

        // Stops run from 0 at the centre to 1 at the radius. Clamp carries the first alpha inward,
        // so the ring is clear out to 0.6.
        void Disc(float x, float y, float radius, params (float At, byte Alpha)[] stops)
        {
            using var fade = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
                [.. stops.Select(stop => SKColors.White.WithAlpha(stop.Alpha))], [.. stops.Select(stop => stop.At)],
                    SKShaderTileMode.Clamp);
            paint.Shader = fade;
            canvas.DrawCircle(x, y, radius, paint);
        }
    }
}
