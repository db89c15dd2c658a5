/// <summary>Bends the label of its node along a curve, and again whenever the label is laid out anew.</summary>
public sealed class WarpTMP : Component
{
    private const float SlopeStep = 0.0001f;

    /// <summary>The height of the baseline across the text's width, from 0 to 1.</summary>
    public Curve VertexCurve = new(new(0, 0), new(0.25f, 2), new(0.5f, 0), new(0.75f, 2), new(1, 0));

    public float CurveScale = 1;

    /// <summary>Texts of this many characters or fewer stay straight.</summary>
    public int ignoreLength = 2;

    public string cacheValue = "";

    private Label m_TextComponent => field ??= Node.Get<Label>();

    public void WarpText() => m_TextComponent.LayOut();

    protected override void OnEnable()
    {
        m_TextComponent.LaidOut += Bend;
        WarpText();
    }

    protected override void OnDisable() => m_TextComponent.LaidOut -= Bend;

    private void Bend()
    {
        cacheValue = m_TextComponent.Text;
        var bounds = m_TextComponent.TextBounds;
        if (cacheValue.Length <= ignoreLength || bounds.Width <= 0)
            return;

        foreach (ref var character in m_TextComponent.Characters)
        {
            var anchor = new Vector2(character.Bounds.Center.X, character.Pen.Y);
            var along = (anchor.X - bounds.Min.X) / bounds.Width;
            var height = VertexCurve.Evaluate(along) * CurveScale;
            var slope = MathF.Atan2(VertexCurve.Evaluate(along + SlopeStep) * CurveScale - height, bounds.Width * SlopeStep);
            character.Effect = Matrix3x2.CreateRotation(slope, anchor) * Matrix3x2.CreateTranslation(0, height);
        }
    }
}
