/*
 * Pairs compared by value; a PairIntLong never equals a plain Pair.
 */
namespace Tamsel.Core.Runtime.Utils;

public record Pair<K, V>(K Key, V Value);

public sealed record PairIntLong(int Key, long Value) : Pair<int, long>(Key, Value);
