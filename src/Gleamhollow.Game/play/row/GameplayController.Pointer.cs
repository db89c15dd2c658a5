/*
 * Turns the pointer into a highlighted object and then a pick. FollowPointer reads the input:
 * while the pointer is held, PointAt highlights what ItemAt finds, and on release PickByHand
 * starts DelayPickItem for the selected object if it is still loose. selectedItem and
 * lastSelectedItem carry the choice from one call to the next.
 */
namespace Omvik;

public sealed partial class GameplayController
{
    public float sphereCastRadius = 0.08f;
    public int itemLayer = Physics.LayerMask(ItemController.Layer);

    /// <summary>The object under the held pointer, and the one that was highlighted last.</summary>
    public ItemController? selectedItem, lastSelectedItem;

    /// <summary>The last cast.</summary>
    public Ray ray;

    public CastHit? hit;

    /// <summary>The loose object that shows at a screen point.</summary>
    public ItemController? ItemAt(Vector2 screenPoint)
    {
        ray = cam.ScreenRay(screenPoint);
        hit = World.Physics.SphereCast(ray, sphereCastRadius, itemLayer);
        return hit?.Collider.Node is { Tag: ItemController.Tag } node ? node.Get<ItemController>() : null;
    }

    private void FollowPointer()
    {
        var input = World.Input;
        // A second finger clears the selection. A held pointer over the UI leaves it as it was.
        if (input.TouchCount >= 2)
            PointAt(null);
        else if (input.IsHeld && !input.IsOverUI)
            PointAt(ItemAt(input.Position));
        else if (input.WasReleased && selectedItem is { IsLoose: true } item)
            PickByHand(item);
    }

    private void PointAt(ItemController? item)
    {
        var taught = isPlayTutorial ? TutorialItem : null;
        // While a tutorial teaches one object, any other counts as empty board.
        if (item == null || taught != null && item != taught)
        {
            DropHighlight();
            if (isPlayTutorial && HasHandTutorial)
                Tutorial.ShowHand(true);
            return;
        }
        if (taught != null)
            Tutorial.ShowHand(false);
        // Holding still on one object must not repeat the sound and the highlight.
        if (!item.isSelecting)
        {
            DropHighlight();
            Sounds.PlaySoundGrab();
            item.Highlight();
        }
        lastSelectedItem = selectedItem = item;
    }

    private void DropHighlight()
    {
        // An object that is no longer loose is on its way to the row, so its look is left alone.
        if (lastSelectedItem is { IsLoose: true })
            lastSelectedItem.Unhighlight();
        lastSelectedItem = selectedItem = null;
    }

    private void PickByHand(ItemController item)
    {
        if (HasHandTutorial)
        {
            if (isPlayTutorial)
                Tutorial.ShowHand(false);
            Tutorial.HideToolTip();
        }
        StartRoutine(DelayPickItem(item, isOffTut: true));
    }
}
