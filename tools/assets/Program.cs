using MeltySynth;

namespace Ravelline.Assets;

/// <summary>Makes the game's music and sound effects. Started by remake-sound.sh.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var root, var soundFont])
        {
            Console.Error.WriteLine("Usage: Ravelline.Assets PROJECT_FOLDER SOUNDFONT");
            return 2;
        }

        new Studio(root, new Band(new SoundFont(soundFont))).RecordEverything();
        return 0;
    }
}
