namespace Stowaway.Playtest;

/// <summary>The monkey's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed) : Random(Scatter(seed))
{
    public bool OneIn(int times) => Next(times) == 0;

    public T Pick<T>(params IReadOnlyList<T> items) => items[Next(items.Count)];

    public Vector2 Point() => new(Next(Screen.Width), Next(Screen.Height));

    // Neighbouring seeds would otherwise begin with related numbers.
    private static int Scatter(int seed) =>
        BitConverter.ToInt32(System.Security.Cryptography.SHA256.HashData(BitConverter.GetBytes(seed)));
}
