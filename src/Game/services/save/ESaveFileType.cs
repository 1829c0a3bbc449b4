/*
 * Selects SaveManager's progress or settings file; the member names also name the files.
 */
namespace Tovrana;

public enum ESaveFileType
{
    GameProgress,
    Settings,
}
