namespace Ravelline.Game;

/// <summary>A count or a level in <see cref="Modules"/> that the shop can raise, with the operation that stores it.</summary>
internal sealed class Tally(Tally.Field counter, Action? save, int most = int.MaxValue)
{
    public delegate ref int Field();

    public int Value => counter();

    public bool IsFull => Value >= most;

    public void AddOne()
    {
        counter()++;
        save?.Invoke();
    }
}
