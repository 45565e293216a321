namespace Gantrow.Engine.Scenes;

/// <summary>A borrowed empty list, for work that must not allocate and may be re-entered.</summary>
public readonly struct Scratch<T> : IDisposable
{
    [KeptAcrossBoots] static readonly Stack<List<T>> Spare = [];

    Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out List<T>? list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
