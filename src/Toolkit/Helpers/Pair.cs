/*
 * Holds two values in a mutable struct; pairs are equal when both parts are.
 */
namespace KvTools;

public record struct Pair<T1, T2>(T1 First, T2 Second);
