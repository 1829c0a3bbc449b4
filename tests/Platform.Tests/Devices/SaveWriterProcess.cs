namespace Tovrana.Platform.Tests;

/// <summary>
/// This assembly run as a program: it rewrites a large save until it is killed or, told to hold the folder, claims
/// the data folder as a running game would until its input ends.
/// </summary>
internal static class SaveWriterProcess
{
    public const string FILE_NAME = "Victim";
    public const string KEY = "payload";
    public const int LENGTH = 4_000_000;
    public const string HOLD = "hold";

    private static void Main(string[] args)
    {
        if (args is [string folder, HOLD])
        {
            using DataFolderLock claim = DataFolderLock.Claim(folder);
            Console.WriteLine("claimed");
            Console.In.ReadToEnd();
            return;
        }

        SaveFile file = new SaveStore(args[0]).Open(FILE_NAME);
        for (int round = 0; round < 500; round++)
        {
            file.Save(KEY, new string('a', LENGTH));
            Console.WriteLine("written");
            file.Save(KEY, new string('b', LENGTH));
        }
    }
}
