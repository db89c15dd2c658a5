/*
 * Holds an on/off state that clicks and code change through one private method, Set, which skips
 * repeats, shows or hides the mark and raises the event. Joining a group enters the toggle in its
 * member list, where Set looks for the other lit toggle.
 */
namespace Gleamhollow.Engine;

public sealed class Toggle : Selectable
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    protected override void Press() => IsOn = !isOn || Group != null;

    protected internal override void OnEnable() => Mark?.SetActive(isOn);

    protected internal override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Mark?.SetActive(on);
        // isOn is already true here, and the other toggle's ValueChanged(false) comes before this
        // one's ValueChanged(true).
        if (on)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notify);
        if (notify)
            ValueChanged?.Invoke(on);
    }
}

/// <summary>Keeps at most one of its toggles on; a click does not switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}
