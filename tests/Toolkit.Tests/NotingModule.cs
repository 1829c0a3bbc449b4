/*
 * Logs its setup and teardown, as + or - with its name, to the engine's shared journal.
 */
namespace KvTools.Tests;

internal class NotingModule : AModule
{
    public AEventBinder Binder => m_Binder;

    private static Journal Journal => Engine.Shared<Journal>();

    protected override void HandleInitialization() => Journal.Add($"+{Name}");

    protected override void HandleUninitialization() => Journal.Add($"-{Name}");
}
