using System.Collections;

namespace Vimbrel.Toolkit.Widgets;

/// <summary>A list with a current position, which stops at either end.</summary>
public class NavigationList<T> : IList<T>
{
    /// <summary>Called when the position is found to lie past the last item.</summary>
    public Action? OnSequenceEndReached;

    private readonly List<T> _listImplementation = [];
    private int _currentIndex;

    /// <summary>Any value may be written; it is brought into range when it is next read.</summary>
    public int CurrentIndex
    {
        get
        {
            if (_currentIndex > Count - 1)
            {
                _currentIndex = Count - 1;
                OnSequenceEndReached?.Invoke();
            }

            return _currentIndex = Math.Max(0, _currentIndex);
        }

        set => _currentIndex = value;
    }

    /// <summary>Reading it steps forward.</summary>
    public T MoveNext => Step(1);

    /// <summary>Reading it steps back.</summary>
    public T MovePrevious => Step(-1);

    public T Current => this[CurrentIndex];

    public virtual int Count => _listImplementation.Count;

    public virtual bool IsReadOnly => false;

    public virtual T this[int index]
    {
        get => _listImplementation[index];
        set => _listImplementation[index] = value;
    }

    public virtual int IndexOf(T item) => _listImplementation.IndexOf(item);

    public virtual void Insert(int index, T item) => _listImplementation.Insert(index, item);

    public virtual void RemoveAt(int index) => _listImplementation.RemoveAt(index);

    public virtual void Add(T item) => _listImplementation.Add(item);

    public virtual void Clear() => _listImplementation.Clear();

    public virtual bool Contains(T item) => _listImplementation.Contains(item);

    public virtual void CopyTo(T[] array, int arrayIndex) => _listImplementation.CopyTo(array, arrayIndex);

    public virtual bool Remove(T item) => _listImplementation.Remove(item);

    public virtual IEnumerator<T> GetEnumerator() => _listImplementation.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T Step(int by)
    {
        _currentIndex += by;
        return Current;
    }
}
