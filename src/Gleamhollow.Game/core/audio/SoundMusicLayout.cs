namespace Omvik;

public static class SoundMusicLayout
{
    /// <summary>Keeps the music well behind the effects.</summary>
    private const float MusicVolume = 0.45f;

    public static SoundMusicController Build(Node parent)
    {
        var resources = parent.World.Resources;
        var controller = parent.Add<SoundMusicController>();
        controller.maxVolumeMusic = MusicVolume;
        controller.musics =
        [
            resources.Sound("music/mossy-path.ogg"),
            resources.Sound("music/firefly-lullaby.ogg"),
            resources.Sound("music/lantern-waltz.ogg"),
        ];
        controller.AudioSource_Sounds = controller.Node.Add<AudioSource>("Sounds");
        controller.AudioSource_Music = controller.Node.Add<AudioSource>("Music");
        controller.AudioSource_Music.Clip = controller.musics[SoundMusicController.FirstMusic];
        // Not a note is heard before the player's switch has been read.
        controller.AudioSource_Music.Volume = 0;
        return controller;
    }
}
