/*
 * Keeps members in a list in joining order, with a dictionary, keyed by reference, giving each
 * one's place. Withdraw leaves a null behind, so places hold during a walk, and CloseGaps squeezes
 * the nulls out when no walk is open. Each walk raises a counter that Dispose lowers, as foreach
 * does by itself.
 */
namespace Barnworks.Engine;

interface IRoster
{
    void Offer(Component component);
    void Withdraw(Component component);
}

/// <summary>
/// The live components of one kind. It may change while it is walked: one that leaves is skipped, one that joins
/// waits for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => places.Count;

    public Walk GetEnumerator() => new(this);

    void IRoster.Offer(Component component)
    {
        if (component is not T member)
            return;
        CloseGaps();
        // Throws if the member is already here, before the list has changed.
        places.Add(member, members.Count);
        members.Add(member);
    }

    void IRoster.Withdraw(Component component)
    {
        if (component is T member && places.Remove(member, out var place))
            members[place] = null;
    }

    void CloseGaps()
    {
        // With 10 live members, gaps close once the list holds 23 entries, so small rosters are
        // not renumbered constantly.
        if (walks > 0 || members.Count < places.Count * 1.5f + 8)
            return;
        members.RemoveAll(member => member is null);
        for (var place = 0; place < members.Count; place++)
            places[members[place]!] = place;
    }

    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int next;

        internal Walk(Roster<T> roster)
        {
            // Has to precede the count going up, or this walk would block its own tidying.
            roster.CloseGaps();
            roster.walks++;
            this.roster = roster;
            end = roster.members.Count;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
