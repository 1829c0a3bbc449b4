/*
 * Closes the generic dictionary over pad controls and sprites for InputGlyphMap.
 */
using KvTools;

namespace Tovrana;

public sealed class GamepadGlyphDictionary : SerializedListDictionary<EGamepadInputCode, Sprite>;
