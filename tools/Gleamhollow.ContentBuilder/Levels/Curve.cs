/*
 * Holds the difficulty curve and works out its values for any level. A level's numbers come from a
 * stage, interpolated between the given ones, and a beat, taken from a repeating rhythm; the
 * generator multiplies or adds them together.
 */
namespace Gleamhollow.ContentBuilder;

/// <summary>content/levels/curve.json, which explains its knobs.</summary>
public sealed record Curve(
    Curve.Stage[] Stages, Curve.Clock Time, string[] Rhythm, Dictionary<string, Curve.Beat> Beats, Dictionary<string, Curve.Beat> Folders,
    string[] Themes, Curve.Texture[] Textures)
{
    /// <summary>
    /// Levels count from 1. With a rhythm of 4, levels 1 and 5 both take its first entry.
    /// </summary>
    public Beat BeatAt(int level) => Beats[Rhythm[(level - 1) % Rhythm.Length]];

    /// <summary>The stage at any level: on the straight line between the two given ones around it.</summary>
    public Stage StageAt(int level)
    {
        // Relies on the stages being listed by rising level.
        var from = Stages.LastOrDefault(stage => stage.Level <= level) ?? Stages[0];
        var to = Stages.FirstOrDefault(stage => stage.Level > level) ?? from;
        // Between stages at 10 and 20, level 15 gives 0.5. Before the first stage or after the
        // last both ends are the same, so the values stay flat.
        var t = to == from ? 0 : (float)(level - from.Level) / (to.Level - from.Level);
        float Between(Func<Stage, float> knob) => float.Lerp(knob(from), knob(to), t);
        return new Stage(level, Between(s => s.Objects), Between(s => s.Kinds), Between(s => s.Goals), Between(s => s.GoalShare),
            Between(s => s.Time));
    }

    public sealed record Stage(int Level, float Objects, float Kinds, float Goals, float GoalShare, float Time);

    public sealed record Clock(float Base, float PerGoalObject, float PerOtherObject)
    {
        public float For(int goalObjects, int otherObjects) => Base + goalObjects * PerGoalObject + otherObjects * PerOtherObject;
    }

    public sealed record Beat(float Objects, float Kinds, float Time, float Goals = 0, string Badge = "normal");

    public sealed record Texture(string Name, int Weight, string[] Tags, float Share, float Objects);
}
