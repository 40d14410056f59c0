namespace com.norvane.engine;

/// <summary>A member's place in a <see cref="Roster{T}"/>.</summary>
sealed class RosterPlace<T>(T member)
{
    public readonly T Member = member;
    public int Index = -1;
}

/// <summary>A list in order of joining that members may leave at no cost, also while it is being walked.</summary>
sealed class Roster<T> where T : class
{
    readonly List<RosterPlace<T>?> _places = [];

    // The members beside their places, so that a walk reads one list in order and touches no place.
    readonly List<T?> _members = [];
    int _gaps;

    /// <summary>The member at an index below what <see cref="CloseGaps"/> returned, or null if it has left.</summary>
    public T? this[int index] => _members[index];

    /// <summary>The number of places, gaps included.</summary>
    public int Count => _places.Count;

    /// <summary>Lets a member join at the end, or leave.</summary>
    public void SetMember(RosterPlace<T> place, bool isMember)
    {
        if (isMember)
        {
            place.Index = _places.Count;
            _places.Add(place);
            _members.Add(place.Member);
        }
        else
        {
            _places[place.Index] = null;
            _members[place.Index] = null;
            _gaps++;
        }
    }

    /// <summary>Appends the present members to a list.</summary>
    public void CopyTo(List<T> members)
    {
        for (int i = 0, count = CloseGaps(); i < count; i++)
        {
            if (_members[i] is { } member)
                members.Add(member);
        }
    }

    /// <summary>Prepares a walk and returns its length. Members who join during the walk are met by the next.</summary>
    public int CloseGaps()
    {
        // Closing moves every member behind the first gap, so it waits until the gaps are a fair share: in a crowd a few
        // leave in almost every frame, and closing at once would move the whole crowd each time. Nor do the gaps take room
        // that members who join would need: near the end of the room that the lists have, a sixteenth of it is share enough,
        // so that the lists grow only for members, and a scene at rest takes no memory.
        var room = _places.Capacity;
        var isNearlyFull = _places.Count > room - room / 8 && _gaps * 16 >= room;
        if (_gaps == 0 || (_gaps * 4 < _places.Count && !isNearlyFull))
            return _places.Count;

        var count = 0;
        for (var i = 0; i < _places.Count; i++)
        {
            if (_places[i] is { } place)
            {
                _places[place.Index = count] = place;
                _members[count++] = place.Member;
            }
        }
        _places.RemoveRange(count, _gaps);
        _members.RemoveRange(count, _gaps);
        _gaps = 0;
        return count;
    }
}
