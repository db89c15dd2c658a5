namespace Omvik;

/// <summary>A row of the level builder: how many of one toy are goals, and how many more lie on the board.</summary>
public sealed class ItemQC : Component
{
    public Image imgItem = null!;
    public string itemId = "";
    public int countGoal, countBoard;
    public InputField inputFieldGoal = null!, inputFieldBoard = null!;

    public void OnValueChangeGoal() => Read(inputFieldGoal, ref countGoal);

    public void OnValueChangeBoard() => Read(inputFieldBoard, ref countBoard);

    public void Reset()
    {
        countGoal = countBoard = 0;
        inputFieldGoal.Text = inputFieldBoard.Text = "0";
    }

    private static void Read(InputField field, ref int count)
    {
        if (int.TryParse(field.Text, out var typed))
            count = Math.Max(typed, 0);
    }
}
