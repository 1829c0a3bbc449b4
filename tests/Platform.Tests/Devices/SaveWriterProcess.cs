namespace Tovrana.Platform.Tests;

/// <summary>This assembly run as a program: it rewrites a large save until it is killed.</summary>
internal static class SaveWriterProcess
{
    public const string FILE_NAME = "Victim";
    public const string KEY = "payload";
    public const int LENGTH = 4_000_000;

    private static void Main(string[] args)
    {
        SaveFile file = new SaveStore(args[0]).Open(FILE_NAME);
        for (int round = 0; round < 500; round++)
        {
            file.Save(KEY, new string('a', LENGTH));
            Console.WriteLine("written");
            file.Save(KEY, new string('b', LENGTH));
        }
    }
}
