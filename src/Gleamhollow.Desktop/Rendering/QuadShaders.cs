/*
 * Chooses the fragment shader that fits a batch's texture and brush, and hands it the brush's
 * numbers as uniforms. Begin stores the screen size and forgets the program in use; the public Use
 * then goes before the drawing of a batch. It passes a shader body to the private Use, which finds
 * or builds the program for that body and switches only when it differs from the last one. Binding
 * the texture and drawing are left to the caller.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>
/// One small shader for each way of painting, compiled when first needed: software GL runs both sides of every branch, so one shader
/// for all would make each pixel pay for every brush. All of them put out premultiplied colour.
/// </summary>
internal sealed class QuadShaders(GL gl)
{
    /// <summary>
    /// Positions from 0 to screen map to -1 to 1 without a flip, so y = 0 lands on GL's bottom
    /// edge.
    /// </summary>
    private const string Vertex = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 color;
        uniform vec2 screen;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        void main() {
            uv = texturePoint;
            tint = vec4(color.rgb * color.a, color.a);
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Header = """
        uniform sampler2D picture;
        uniform vec4 values;
        uniform vec4 brushColor;
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        out vec4 result;

        """;

    private const string Solid = "void main() { result = tint; }";

    private const string Tinted = "void main() { result = texture(picture, uv) * tint; }";

    private const string Untinted = "void main() { result = texture(picture, uv); }";

    // values: the field's value on the shape's edge, and the field's change across the whole page.
    private const string Lettering = """
        void main() {
            float field = texture(picture, uv).r;
            float pixel = length(vec2(dFdx(uv.x), dFdy(uv.x))) * values.y;
            result = tint * clamp((field - values.x) / pixel + 0.5, 0.0, 1.0);
        }
        """;

    // values: the line's width.
    private const string InnerOutline = """
        float cover(vec2 point) {
            vec2 inside = step(vec2(0.0), point) * step(point, vec2(1.0));
            return texture(picture, point).a * inside.x * inside.y;
        }
        void main() {
            vec4 texel = texture(picture, uv);
            float least = 1.0;
            for (int i = 0; i < 8; i++)
                least = min(least, cover(uv + values.x * vec2(cos(i * 0.7854), sin(i * 0.7854))));
            result = vec4(mix(texel.rgb, brushColor.rgb * texel.a, (1.0 - least) * brushColor.a), texel.a) * tint;
        }
        """;

    // values: the band's position, width and strength.
    private const string Shine = """
        void main() {
            vec4 texel = texture(picture, uv) * tint;
            float along = (uv.x + uv.y * 0.4) / 1.4;
            float band = 1.0 - smoothstep(0.0, values.y, abs(along - mix(-values.y, 1.0 + values.y, values.x)));
            result = vec4(mix(texel.rgb, vec3(texel.a), band * values.z), texel.a);
        }
        """;

    private const float FieldPerEm = 0.5f / Glyph.FieldReach;
    /// <summary>
    /// A step of 1 in uv crosses the whole page, Size / PixelsPerEm ems. Lettering multiplies this
    /// by the uv step between pixels, which makes an edge fade over about one screen pixel at any
    /// text size.
    /// </summary>
    private const float FieldPerPage = FieldPerEm * GlyphPage.Size / DistanceField.PixelsPerEm;

    /// <summary>
    /// Comparing keys by reference spares hashing long sources. It relies on the bodies being
    /// constants, the same instance at each call; a string built at run time would compile again.
    /// </summary>
    private readonly Dictionary<string, ShaderProgram> programs = new(ReferenceEqualityComparer.Instance);
    private ShaderProgram? current;
    private Vector2 screen;

    /// <summary>Call it before the first batch, and whenever someone else has used a program.</summary>
    public void Begin(Vector2 screenSize) => (current, screen) = (null, screenSize);

    public void Use(in DrawBatch batch, bool isTinted)
    {
        // The texture test stands first, so a batch without a texture is painted solid whatever
        // its brush.
        switch (batch.Brush)
        {
            case var _ when batch.Texture == null:
                Use(Solid);
                break;
            case GlyphBrush glyph:
                // The field is 0.5 on the glyph's own outline. A positive spread lowers the
                // threshold and thickens the letter: at 2 per em, a spread of 0.1 em moves it to
                // 0.3.
                var edge = 0.5f - glyph.Spread * FieldPerEm;
                Use(Lettering).Set("values", new Vector4(edge, FieldPerPage, 0, 0));
                break;
            case InnerOutlineBrush outline:
                Use(InnerOutline).Set("values", new Vector4(outline.Width));
                Use(InnerOutline).Set("brushColor", outline.Color);
                break;
            // At position 0 or 1 the band's centre lies a full width outside the picture and would
            // light nothing, so those cases take the cheaper plain shader below.
            case ShineBrush { Position: > 0 and < 1 } shine:
                Use(Shine).Set("values", new Vector4(shine.Position, shine.Width, shine.Strength, 0));
                break;
            default:
                Use(isTinted ? Tinted : Untinted);
                break;
        }
    }

    private ShaderProgram Use(string fragment)
    {
        if (!programs.TryGetValue(fragment, out var program))
            programs[fragment] = program = new ShaderProgram(gl, Vertex, Header + fragment);
        if (program != current)
        {
            current = program;
            program.Use();
            // Uniforms belong to a program, and this one may last have run with another screen
            // size.
            program.Set("screen", screen);
        }
        return program;
    }
}
