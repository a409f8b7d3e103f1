namespace Frolvane.Game;

/// <summary>The ids that a host hands to its players: its own first, then the others in random order.</summary>
public sealed class PlayerIdPool
{
    private readonly List<int> _playerIds;

    public PlayerIdPool(int serverPlayerId, int maximumClientId)
    {
        _playerIds = [.. Enumerable.Range(0, Math.Max(0, maximumClientId)).Where(id => id != serverPlayerId)];
        NetworkUtils.Shuffle(_playerIds);
        bool serverIsPlayer = serverPlayerId >= 0;
        if (serverIsPlayer && maximumClientId > 0)
        {
            _playerIds.Add(serverPlayerId);
            NetworkUtils.Swap(_playerIds, 0, _playerIds.Count - 1);
        }
    }

    /// <summary>The id for a player who comes after these.</summary>
    public int IdAfter(List<ClientInfo> players)
    {
        if (_playerIds.Count > 0)
            return IdAt(players.Count);
        return Enumerable.Range(0, players.Count + 1).First(id => players.TrueForAll(player => player.playerId != id));
    }

    /// <summary>The id for a place in the list of players. Without a pool, ids count up from 0.</summary>
    public int IdAt(int place) => _playerIds.Count > 0 ? _playerIds[NetworkUtils.Wrap(place, 0, _playerIds.Count - 1)] : place;

    public void GiveBack(int id)
    {
        if (_playerIds.Remove(id))
            _playerIds.Add(id);
    }
}
