namespace Tovrana.Platform;

/// <summary>Where sounds go.</summary>
public interface IAudioOutput
{
    /// <summary>Opens the sound device; false when there is none.</summary>
    bool Open();

    /// <summary>Starts the item's clip over whatever is playing; none when it cannot be played.</summary>
    IVoice? Start(AudioItem item, float gain, bool isMusic);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>Called every frame. False once the clip has run out.</summary>
    bool Update(float gain);

    /// <summary>Silences the voice and frees what it holds. Called once, and nothing is called after it.</summary>
    void Stop();
}
