namespace Omvik.Chat;

/// <summary>A row of the chat, as tall as its text needs.</summary>
public abstract class ChatCell : Component
{
    public Label someTextText = null!;

    /// <summary>The room above and below the text.</summary>
    public Insets textBuffer;

    /// <param name="calculateLayout">Also writes the height that the row needs into its <see cref="DataChat.cellSize"/>.</param>
    public void SetData(DataChat data, bool calculateLayout)
    {
        Display(data);
        if (calculateLayout)
            data.cellSize = MathF.Ceiling(someTextText.PreferredSize.Y) + textBuffer.Top + textBuffer.Bottom;
    }

    protected abstract void Display(DataChat data);
}
