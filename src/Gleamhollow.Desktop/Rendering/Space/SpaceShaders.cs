namespace Gleamhollow.Desktop;

/// <summary>
/// The meshes are drawn once, lit, with their height in the alpha channel. Shadows and the darkness between the toys are then worked
/// out from that height map, which a camera that looks straight down allows: a shadow map would cost every triangle a second time.
/// </summary>
internal static class SpaceShaders
{
    // Alpha is 0 on bare ground and runs from 0.5 to 1 with the height of a surface, so one channel holds both coverage and height.
    private const string Common = """
        const float Ceiling = 5.0;
        float coverage(float alpha) { return min(alpha * 2.0, 1.0); }
        float height(float alpha) { return max(alpha * 2.0 - 1.0, 0.0); }

        """;

    public const string MeshVertex = Common + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 localToWorld;
        uniform mat4 viewProjection;
        uniform vec2 heightMapping;
        out vec4 normalAndAlpha;
        out vec4 paint;
        void main()
        {
            vec4 world = localToWorld * vec4(position, 1.0);
            float level = clamp((world.y * heightMapping.x + heightMapping.y) / Ceiling, 0.0, 1.0);
            normalAndAlpha = vec4(mat3(localToWorld) * normal, 0.5 + 0.5 * level);
            paint = color;
            gl_Position = viewProjection * world;
        }
        """;

    public const string MeshFragment = Common + """
        in vec4 normalAndAlpha;
        in vec4 paint;
        uniform vec3 toLight;
        uniform vec3 halfway;
        out vec4 result;
        void main()
        {
            vec3 normal = normalize(normalAndAlpha.xyz);
            float facing = dot(normal, toLight);

            // The side away from the light deepens its own colour and leans to violet, where plain darkening would turn it grey.
            vec3 shade = paint.rgb * (paint.rgb * 0.30 + vec3(0.30, 0.26, 0.40));
            vec3 lit = mix(shade, paint.rgb * 1.06 + 0.03, smoothstep(-0.25, 0.95, facing));

            float glint = max(dot(normal, halfway), 0.0);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint;
            float gloss = glint * (0.07 + 0.12 * paint.a) + smoothstep(0.55, 0.90, glint) * 0.50 * paint.a;
            lit += (1.0 - lit) * gloss;

            float edge = smoothstep(0.62, 0.25, normal.y);
            lit += (paint.rgb * 0.5 + vec3(0.25, 0.35, 0.55)) * (edge * 0.20 * smoothstep(0.35, -0.25, facing));
            result = vec4(lit, normalAndAlpha.w);
        }
        """;

    public const string ScreenVertex = Common + """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>A small, soft copy of the height map. <c>unit</c> is one world unit in texture coordinates.</summary>
    public const string Soften = Common + """
        in vec2 uv;
        uniform sampler2D source;
        uniform vec2 unit;
        out vec4 result;
        float at(float x, float y) { return height(texture(source, uv + vec2(x, y) * unit).a); }
        void main()
        {
            result = vec4((at(0.0, 0.0) + at(0.06, 0.025) + at(-0.025, 0.06) + at(-0.06, -0.025) + at(0.025, -0.06)) / 5.0);
        }
        """;

    /// <summary>Red: the height below which a point is in shadow. Green: the mean height of its surroundings.</summary>
    /// <remarks><c>sun</c> holds the light's bearing on the screen, and its rise for each unit along that bearing.</remarks>
    public const string Survey = Common + """
        in vec2 uv;
        uniform sampler2D source;
        uniform vec2 unit;
        uniform vec3 sun;
        out vec4 result;
        float at(vec2 offset) { return texture(source, uv + offset * unit).r; }
        float blocker(float reach) { return at(sun.xy * reach) - reach * sun.z / Ceiling; }
        float pair(float x, float y) { return at(vec2(x, y)) + at(vec2(-x, -y)); }
        void main()
        {
            float near = max(blocker(0.05), blocker(0.11));
            float middle = max(near, blocker(0.18));
            float far = max(middle, blocker(0.26));
            float around = pair(0.12, 0.05) + pair(-0.05, 0.12) + pair(0.30, 0.0) + pair(0.15, 0.26) + pair(-0.15, 0.26);
            result = vec4((near + middle + far + max(far, blocker(0.34))) / 4.0, around / 10.0, 0.0, 0.0);
        }
        """;

    public const string Shade = Common + """
        in vec2 uv;
        uniform sampler2D source;
        uniform sampler2D survey;
        uniform float shadows;
        out vec4 result;
        float alphaAt(ivec2 at) { return texelFetch(source, at, 0).a; }
        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 lit = texelFetch(source, at, 0);

            // Multisampling averages a toy's rim with the bare ground around it, which would read as a lower surface that the
            // toy shades. Such a pixel shows the highest surface beside it, as much of it as its alpha tells.
            float right = alphaAt(at + ivec2(1, 0)), left = alphaAt(at - ivec2(1, 0));
            float up = alphaAt(at + ivec2(0, 1)), down = alphaAt(at - ivec2(0, 1));
            float highest = max(max(right, left), max(up, down));
            bool isRim = lit.a > 0.0 && min(min(right, left), min(up, down)) == 0.0 && highest > lit.a;
            float surface = isRim ? highest : lit.a;
            float solid = isRim ? lit.a / highest : coverage(lit.a);

            vec2 above = (texture(survey, uv).rg - height(surface)) * Ceiling;
            float shadow = smoothstep(-0.04, 0.42, above.x) * shadows;
            float hollow = clamp(above.y * 0.85, 0.0, 1.0);
            float dark = 1.0 - (1.0 - 0.46 * shadow) * (1.0 - 0.66 * hollow);

            vec3 dusk = vec3(0.03, 0.02, 0.10);
            vec3 toy = mix(lit.rgb, lit.rgb * lit.rgb * 0.22 + dusk * solid, dark);
            float ground = dark * (1.0 - solid);
            result = vec4(toy + dusk * ground, solid + ground);
        }
        """;

    /// <summary>The line around the meshes, and the meshes faintly, which shows where the scene hides or shades them.</summary>
    public const string Outline = Common + """
        in vec2 uv;
        uniform sampler2D source;
        uniform vec2 width;
        uniform vec3 color;
        out vec4 result;
        void main()
        {
            float near = 0.0, touching = 0.0;
            for (int i = 0; i < 16; i++)
            {
                float angle = float(i) * 0.3927;
                near += coverage(texture(source, uv + vec2(cos(angle), sin(angle)) * width).a);
            }
            // A dark seam parts the line from a toy of its own colour.
            for (int i = 0; i < 6; i++)
            {
                float angle = float(i) * 1.0472;
                touching += coverage(texture(source, uv + vec2(cos(angle), sin(angle)) * width * 0.3).a);
            }
            vec4 lit = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
            float solid = coverage(lit.a);
            vec4 line = vec4(mix(color, vec3(0.25, 0.10, 0.05), min(touching * 0.8, 1.0)), 1.0) * min(near * 0.6, 1.0);
            vec4 silhouette = vec4(mix(lit.rgb, color * solid, 0.14), solid) * 0.62;
            result = silhouette + line * (1.0 - solid);
        }
        """;

    public const string Copy = """
        uniform sampler2D source;
        uniform vec2 corner;
        out vec4 result;
        void main() { result = texelFetch(source, ivec2(gl_FragCoord.xy - corner), 0); }
        """;
}
