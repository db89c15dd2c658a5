/*
 * Turns a picture of meshes into a finished image and copies that into the caller's framebuffer.
 * Draw compares the picture with what it kept for the same pass and calls Redraw only if they
 * differ. Redraw renders the meshes into Lit, directly or through the multisampled buffer, then
 * runs either the outline shader or the height survey and shading into the pass's Finished
 * surface. The surfaces are shared by the passes and replaced when the screen size changes. Draw
 * leaves the scissor test on, and expects blending to be on already.
 */
using Gleamhollow.Engine;
using Silk.NET.OpenGL;

namespace Gleamhollow.Desktop;

/// <summary>Draws the pictures of the 3D scene, and keeps each until it changes: a heap at rest costs one copy a frame.</summary>
internal sealed class SpaceRenderer(GL gl) : IPassRenderer
{
    private const uint Samples = 4;

    /// <summary>The width of the small maps that shadows are worked out on, whatever the screen's size.</summary>
    private const float MapWidth = 180;

    /// <summary>How far the shaders look around a point, in world units.</summary>
    private const float Reach = 0.5f;

    private readonly MeshPainter meshes = new(gl);
    private readonly ShaderProgram soften = new(gl, SpaceShaders.ScreenVertex, SpaceShaders.Soften);
    private readonly ShaderProgram survey = new(gl, SpaceShaders.ScreenVertex, SpaceShaders.Survey);
    private readonly ShaderProgram shade = new(gl, SpaceShaders.ScreenVertex, SpaceShaders.Shade);
    private readonly ShaderProgram outline = new(gl, SpaceShaders.ScreenVertex, SpaceShaders.Outline);
    private readonly ShaderProgram copy = new(gl, SpaceShaders.ScreenVertex, SpaceShaders.Copy);
    /// <summary>
    /// The core profile wants a vertex array bound even for a triangle made from gl_VertexID alone.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    private readonly Dictionary<SpacePass, (SpacePicture? Picture, int Version, bool IsRough)> kept = [];
    private Surfaces? surfaces;

    public void Draw(IDrawPass pass, uint framebuffer, Viewport viewport)
    {
        var picture = (SpacePicture)pass;
        if (surfaces?.Lit.Size != viewport.Size)
        {
            surfaces?.Dispose();
            surfaces = new Surfaces(gl, viewport.Size);
            // New surfaces hold no images, so each pass has to be drawn again.
            kept.Clear();
        }
        var finished = surfaces.Finished[(int)picture.Pass];
        gl.Enable(EnableCap.ScissorTest);
        var last = kept.GetValueOrDefault(picture.Pass);
        // A rough image never counts as finished. If version 5 is kept and 6 arrives, 6 may be
        // drawn rough; when 6 comes again it is redrawn smoothly, and from then on only copied.
        if (last != (picture, picture.Version, false))
        {
            // Multisampling nearly doubles the work of software GL, and the edges of a heap in motion do not show their steps.
            var isRough = isSoftware && picture.Pass == SpacePass.Scene && last.Picture == picture && last.Version == picture.Version - 1;
            kept[picture.Pass] = (picture, picture.Version, isRough);
            // Alpha carries height in these surfaces, so results must replace what is there, not
            // blend with it.
            gl.Disable(EnableCap.Blend);
            Redraw(picture, surfaces, finished, isRough);
            gl.Enable(EnableCap.Blend);
        }

        var area = finished.PixelsOf(picture.Bounds);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor(viewport.X + area.X, viewport.Y + area.Y, (uint)area.Width, (uint)area.Height);
        copy.Use();
        // gl_FragCoord counts from the framebuffer's corner, and the shader subtracts the
        // viewport's to find the texel.
        copy.Set("corner", viewport.Corner);
        Apply(finished);
    }

    private void Redraw(SpacePicture picture, Surfaces work, Surface finished, bool isRough)
    {
        var (look, bounds) = (picture.Look, picture.Bounds);
        // Turns a fraction of the screen's width into texture coordinates on both axes. At 1600 by
        // 900, 0.1 becomes (0.1, 0.178), which is 160 pixels either way.
        var screenWidth = new Vector2(1, finished.Size.X / finished.Size.Y);
        var unit = screenWidth * look.UnitOnScreen;
        // The survey looks up to 0.34 units away and the softening 0.065 further. Clearing this
        // wider area keeps the remains of an earlier picture in the shared surface from casting
        // shadows.
        var surroundings = new Rect(bounds.Min - unit * Reach, bounds.Max + unit * Reach);
        gl.ClearColor(0, 0, 0, 0);
        work.Lit.DrawInto(surroundings);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        (isRough ? work.Lit : work.Sampled).DrawInto(bounds);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.Draw(picture);
        if (!isRough)
            work.Sampled.CopyTo(work.Lit, bounds);

        if (picture.Pass == SpacePass.Outlines)
        {
            outline.Use();
            outline.Set("width", screenWidth * look.OutlineWidth);
            outline.Set("color", new Vector3(look.OutlineColor.R, look.OutlineColor.G, look.OutlineColor.B));
        }
        else
        {
            SurveyHeights(work, surroundings, unit, look.ToLight);
            shade.Use();
            // This is the number of the texture unit bound below; the source sampler stays on unit
            // 0.
            shade.Set("survey", 1);
            shade.Set("shadows", look.Shadows ? 1f : 0f);
            work.Survey.BindTexture(TextureUnit.Texture1);
        }
        // This must follow the survey, which directs drawing to its own small maps.
        finished.DrawInto(bounds);
        Apply(work.Lit);
    }

    private void SurveyHeights(Surfaces work, Rect area, Vector2 unit, Vector3 toLight)
    {
        work.Heights.DrawInto(area);
        soften.Use();
        soften.Set("unit", unit);
        Apply(work.Lit);

        // A light straight overhead has no sideways part, and the floor keeps the division below
        // finite.
        var sideways = MathF.Max(float.Hypot(toLight.X, toLight.Z), 0.01f);
        work.Survey.DrawInto(area);
        survey.Use();
        survey.Set("unit", unit);
        // For a light towards (0.6, 0.8, 0) this gives (1, 0, 1.33): a blocker 0.34 units away
        // must stand about 0.45 higher to cast its shadow here.
        survey.Set("sun", new Vector3(toLight.X, toLight.Z, toLight.Y) / sideways);
        Apply(work.Heights);
    }

    /// <summary>Runs the program in use over the scissored area.</summary>
    private void Apply(Surface source)
    {
        source.BindTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private sealed class Surfaces(GL gl, Vector2 size) : IDisposable
    {
        public Surface Sampled { get; } = new(gl, size, hasDepth: true, Samples);
        public Surface Lit { get; } = new(gl, size, hasDepth: true);
        public Surface Heights { get; } = new(gl, size * MapWidth / size.X);
        public Surface Survey { get; } = new(gl, size * MapWidth / size.X);
        /// <summary>
        /// Draw indexes this by the pass's number, so the values of SpacePass must run from 0
        /// without gaps.
        /// </summary>
        public Surface[] Finished { get; } = [.. Enum.GetValues<SpacePass>().Select(_ => new Surface(gl, size))];

        public void Dispose() => Array.ForEach([Sampled, Lit, Heights, Survey, .. Finished], surface => surface.Dispose());
    }
}
