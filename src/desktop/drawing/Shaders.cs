/*
 * Holds GLSL source in pairs for meshes, water and sprites; within a pair, vertex outputs and
 * fragment inputs must agree in name and type. The mesh vertex stage places an instance by its
 * axes, measures fog before the bend moves the point, then lights it and mixes in the sky. There
 * finish.y sets what distance does: below 0.5 nothing, from 0.5 fog alone, from 1.5 also the bend
 * and the late fade. Attribute locations must match the Attribute calls in MeshStore and
 * SpriteBatch.
 */
namespace Ravelline.Desktop;

/// <summary>
/// The shaders. Light, fog and bend are worked out at the vertices and pixels only take the result, which is what lets the game
/// keep its pace with no graphics card. All colours leave premultiplied.
/// </summary>
internal static class Shaders
{
    /// <summary>
    /// Its uniform block is <see cref="View"/>, and its inputs are <see cref="Vertex"/> and <see cref="MeshInstance"/>.
    /// </summary>
    public const string MeshVertex = """
        layout(std140) uniform View
        {
            mat4 toClip;
            vec4 eye, ahead, bend, fogRange, towardSun, sunlight, shade, horizon, haze, zenith;
        };
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in float glow;
        layout(location = 4) in vec4 axisX;
        layout(location = 5) in vec4 axisY;
        layout(location = 6) in vec4 axisZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 finish;
        out vec4 colour;
        #ifdef WATER
        out vec4 ripple;
        #endif

        void main()
        {
            vec3 world = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * position + vec3(axisX.w, axisY.w, axisZ.w);
            vec3 scales = vec3(dot(axisX.xyz, axisX.xyz), dot(axisY.xyz, axisY.xyz), dot(axisZ.xyz, axisZ.xyz)) + 1e-12;
            vec3 facing = normalize(mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * (normal / scales) + 1e-12);

            float fog = clamp((dot(world - eye.xyz, ahead.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0) * step(0.5, finish.y);
            fog = fog * fog * (3.0 - 2.0 * fog);

            // What shines is seen deeper into the fog, though it too is gone at the far end.
            fog *= mix(1.0, fog * fog * fog, max(max(glow, finish.x), fogRange.z));
            float faded = smoothstep(fogRange.w, 1.0, fog) * step(1.5, finish.y);
            vec2 beyond = max(world.zz - bend.zw, 0.0);
            world.xy += bend.xy * beyond * beyond * step(1.5, finish.y);
            gl_Position = toClip * vec4(world, 1.0);

            vec3 sight = normalize(world - eye.xyz);
            vec3 own = paint.rgb * tint.rgb;
            float sunny = clamp(dot(facing, towardSun.xyz) * 0.72 + 0.42, 0.0, 1.0);

            // Shade leans toward the surface's own hue, as bounced light would make it; a cool one alone turns warm
            // colours to mud.
            vec3 shaded = shade.rgb * (1.05 + (own - dot(own, vec3(0.333))) * 0.8);
            vec3 lit = own * mix(shaded, sunlight.rgb, sunny) * (0.97 + 0.04 * facing.y);

            // The rim spares level ground, all of which is seen edge on.
            float edge = 1.0 - abs(dot(facing, sight));
            lit += (own * 0.2 + 0.07) * sunlight.rgb * (edge * edge * edge * (1.0 - facing.y * facing.y));
            lit = mix(lit, own, max(glow, finish.x));

            // Fog takes the colour of the sky behind it, so that tall things come out of it as gently as the track does.
            vec3 sky = mix(horizon.rgb, haze.rgb, clamp(sight.y * 11.0, 0.0, 1.0));
            float high = clamp((sight.y - 0.07) * 2.6, 0.0, 1.0);
            sky = mix(sky, zenith.rgb, high * (2.0 - high));

            float opacity = max(paint.a, finish.w) * tint.a * (1.0 - mix(fog, faded, finish.w));
            colour = vec4(mix(lit, sky, fog * finish.z), finish.z) * opacity;
        #ifdef WATER
            ripple = vec4(position.xz * sqrt(scales.xz) + position.y, eye.w, (1.0 - fog) * opacity);
        #endif
        }
        """;

    /// <summary>
    /// MeshVertex has already multiplied the colour by its opacity, so doing it again here would
    /// darken see-through surfaces. Where finish.z is 0 it writes an alpha of 0 and mixes in no
    /// sky, and under the renderer's blend the mesh then only adds light.
    /// </summary>
    public const string MeshFragment = """
        in vec4 colour;
        out vec4 pixel;

        void main()
        {
            pixel = colour;
        }
        """;

    /// <summary>
    /// The define must come first, on a line of its own, for the #ifdef parts of MeshVertex to see
    /// it. They add ripple, whose coordinates are multiplied by the instance's scale: a corner at x
    /// 0.5 stretched 10 times gives 5, so waves keep their size on stretched water.
    /// </summary>
    public const string WaterVertex = "#define WATER\n" + MeshVertex;

    /// <summary>
    /// The time in ripple.z wraps at 1000 in View.Through. Each rate that multiplies it makes whole
    /// turns in that span, such as 0.21 × 1000 = 210, so the water does not jump; new rates must
    /// keep to this. Sway shifts where the swell is sampled, which breaks up its regular grid. The
    /// shine is scaled by ripple.w because the colour is premultiplied and must fade with fog and
    /// opacity.
    /// </summary>
    public const string WaterFragment = """
        in vec4 colour;
        in vec4 ripple;
        out vec4 pixel;

        // Near enough to a sine from 0 to 1, at a fraction of its cost.
        vec2 wave(vec2 turns)
        {
            vec2 saw = abs(fract(turns) * 2.0 - 1.0);
            return saw * saw * (3.0 - 2.0 * saw);
        }

        void main()
        {
            vec2 sway = wave(ripple.yx * vec2(0.0875, 0.13) + ripple.z * vec2(0.21, -0.17));
            vec2 swell = wave(ripple.xy * vec2(0.17, 0.2) + sway * vec2(0.55, 0.45) + ripple.z * vec2(0.07, 0.3));
            float height = swell.x * 0.4 + swell.y * 0.6;

            // The swell's tops are a shade lighter, and a bright line comes and goes round their edges.
            float top = clamp((height - 0.66) * 30.0, 0.0, 1.0);
            float glint = clamp((sway.y * 0.05 - 0.014 - abs(height - 0.68)) * 70.0, 0.0, 1.0);
            vec3 shine = (height * 0.6 + top * 0.45 - 0.42) * vec3(0.04, 0.1, 0.07) + glint * vec3(0.24, 0.17, 0.12);
            pixel = vec4(colour.rgb + shine * ripple.w, colour.a);
        }
        """;

    /// <summary>Its inputs are <see cref="Desktop.SpriteVertex"/>.</summary>
    public const string SpriteVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 tint;
        noperspective out vec2 texel;
        noperspective out vec4 colour;

        void main()
        {
            gl_Position = vec4(position, 1.0);
            texel = place;
            colour = tint;
        }
        """;

    /// <summary>
    /// Both factors must be premultiplied for the product to be so: a texel of 0.5 throughout and a
    /// tint of (0.4, 0, 0, 0.4) give (0.2, 0, 0, 0.2).
    /// </summary>
    public const string SpriteFragment = """
        uniform sampler2D atlas;
        noperspective in vec2 texel;
        noperspective in vec4 colour;
        out vec4 pixel;

        void main()
        {
            pixel = texture(atlas, texel) * colour;
        }
        """;
}
