/*
 * Watches for a new active scene or new expected texts and starts work on what they will show.
 * Follow runs ahead of live frames and remembers what it saw last, so an unchanged world costs
 * little.
 */
using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>Has other threads make the pictures and letters of hidden dialogs, so that opening one costs no frame.</summary>
internal sealed class Lookahead(SpriteTextures sprites)
{
    private Node? scene;
    private IEnumerable<string>? texts;

    public void Follow(World world)
    {
        if (world.Scenes.Active != scene)
        {
            scene = world.Scenes.Active;
            ExpectSprites(world);
        }
        // With other fonts the texts are not marked as seen, so the test is repeated on the next
        // call.
        if (world.Typography.ExpectedTexts is { } expected && expected != texts && world.Service<IFonts>() is SystemFonts fonts)
        {
            texts = expected;
            PrepareLetters(fonts, expected);
        }
    }

    private static void PrepareLetters(SystemFonts fonts, IEnumerable<string> texts) => Task.Run(() => fonts.Prepare(texts));

    private void ExpectSprites(World world)
    {
        foreach (var image in world.Root.FindAllInChildren<Image>(includeInactive: true))
        {
            // Screen pixels per canvas unit, the same ratio from which QuadRenderer starts: 2000
            // pixels over 1000 units would give 2.
            if (image.Sprite is { } sprite)
                sprites.Expect(sprite, world.Screen.Size.X / Canvas.ReferenceSize.X);
        }
    }
}
