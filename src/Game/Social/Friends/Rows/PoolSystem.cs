/*
 * Keeps as many rows as there are players to show. Show first adds or destroys rows until the
 * number fits, then fills them in order of last login and makes them visible. Rows that remain are
 * reused for other players, so code that holds a row across an await must check whom it shows.
 */
using Vrel.Presentation.Friends;

namespace Vrel.Domain.Friends;

/// <summary>The one set of rows that the three tabs share. Only the tab that is shown may fill it.</summary>
public sealed class PoolSystem : IDisposable
{
    private readonly List<FriendInfoTokenView> rows = [];
    private Template<FriendInfoTokenView> template = null!;
    private Node container = null!;

    /// <summary>Which buttons the rows show.</summary>
    public enum ActionType
    {
        Reward,
        Add,
        Request,
    }

    public IReadOnlyList<FriendInfoTokenView> FriendInfoTokenViews => rows;

    /// <summary>
    /// Must run before the first Show that needs rows, since new ones are made from this template
    /// in this container.
    /// </summary>
    public void Build(Template<FriendInfoTokenView> template, Node container)
    {
        this.template = template;
        this.container = container;
    }

    public void Show(IEnumerable<FriendProfileData> friends, ActionType actionType)
    {
        // Copied because the sequence is used twice, for its count and for its items.
        var profiles = friends.ToList();
        AdjustFriendTokens(profiles.Count);
        SetFriendsData(profiles, actionType);
    }

    public void Hide()
    {
        // Rows may have been destroyed from outside the pool. They leave the list first, so that
        // Hide runs only on living ones.
        rows.RemoveAll(row => row.IsDestroyed);
        rows.ForEach(row => row.Hide());
    }

    /// <summary>Destroys the rows. The pool can be filled again afterwards.</summary>
    public void Dispose() => AdjustFriendTokens(0);

    private void AdjustFriendTokens(int friendsCount)
    {
        // Grows and shrinks at the end, so the other rows keep their places. Going from 7 rows to
        // 5 destroys the last two.
        while (rows.Count < friendsCount)
        {
            rows.Add(template.Instantiate(container));
        }

        while (rows.Count > friendsCount)
        {
            rows[^1].Node.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }
    }

    private void SetFriendsData(IEnumerable<FriendProfileData> friends, ActionType actionType)
    {
        // The latest login comes first, and players without a date come last, because null sorts
        // lowest. Zip finds a row for each friend since the numbers were just made equal.
        foreach (var (row, friend) in rows.Zip(friends.OrderByDescending(friend => friend.LastLogin)))
        {
            row.SetData(friend);
            row.ChangeAction(actionType);
            row.Show();
        }
    }
}
