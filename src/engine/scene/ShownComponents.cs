/*
 * Filters a list lazily: each step of the enumerator tests the next candidate, so a component
 * counts by its state when the walk reaches it.
 */
using System.Collections;

namespace Ringway.Engine;

/// <summary>The components of one type on shown objects, enabled or not. A <c>foreach</c> over it allocates nothing.</summary>
public readonly struct ShownComponents<T>(List<Component> candidates) : IEnumerable<T> where T : Component
{
    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> candidates) : IEnumerator<T>
    {
        int index = -1;

        /// <summary>
        /// MoveNext tests life and visibility but not type, so a candidate that is not a T throws
        /// here.
        /// </summary>
        public readonly T Current => (T)candidates[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < candidates.Count)
                if (candidates[index] is { IsAlive: true, Node.IsShown: true })
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
