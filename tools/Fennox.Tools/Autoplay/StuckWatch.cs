namespace Fennox.Tools;

/// <summary>Counts the enemies that wanted to move and for five seconds did not, or that left the map.</summary>
public sealed class StuckWatch
{
    const float Patience = 5;

    readonly Dictionary<NavAgent, (Vector3 Place, double Since)> lastMoved = [];
    readonly HashSet<NavAgent> stuck = [];

    public int Count => stuck.Count;

    /// <summary>Where the newest of them got stuck.</summary>
    public Vector3 LastPlace { get; private set; }

    /// <summary>Call after each frame.</summary>
    public void Look()
    {
        foreach (var agent in World.Current.Live<NavAgent>())
        {
            var place = agent.Entity.Position;
            if (!lastMoved.TryGetValue(agent, out var last) || !agent.IsUnderWay || Vector3.Distance(place, last.Place) > 0.5f)
                lastMoved[agent] = last = (place, Time.Now);
            if ((Time.Now - last.Since >= Patience || Navigation.Mesh?.Sample(place, 1, out _) != true) && stuck.Add(agent))
                LastPlace = place;
        }
    }
}
