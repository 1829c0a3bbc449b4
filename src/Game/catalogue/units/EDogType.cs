namespace Tovrana;

/// <summary>A dog's breed, which chooses its sprites, sounds and comic pictures.</summary>
public enum EDogType
{
    Shiba,
    Golden,
    Pug,
    Collie,
}
