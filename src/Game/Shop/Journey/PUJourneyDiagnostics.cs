namespace Vesk.Game.Shop;

/// <summary>Questions about the map, for whoever edits it. The game asks none of them.</summary>
public sealed class PUJourneyDiagnostics(IReadOnlyDictionary<int, PUJourneyNode> map)
{
    /// <summary>The ids from the root to a node; null, with an error logged, if there is no such way.</summary>
    public List<int>? GetWantedNodePath(int nodeID)
    {
        if (!map.TryGetValue(nodeID, out var node))
        {
            VeskLogger.LogError(map.Count == 0 ? "Map NULL" : "Start Node ID NULL");
            return null;
        }

        List<int> path = [nodeID];
        for (; node.parentNode != PUJourneyNode.End; node = map[node.parentNode])
        {
            if (!map.ContainsKey(node.parentNode))
            {
                VeskLogger.LogError($"No parent for {node.popupType} {node.nodeID}");
                return null;
            }

            path.Insert(0, node.parentNode);
        }

        return path;
    }

    /// <summary>The decisions that lead from the root to a node; null, with an error logged, if none do.</summary>
    public List<JourneyDecision>? GetWantedNodeDecisions(int nodeID)
    {
        var steps = GetWantedNodePath(nodeID)?.Skip(1).Select(id => (Id: id, From: map[map[id].parentNode])).ToList();
        if (steps?.Exists(step => step.From.yesNode != step.Id && step.From.noNode != step.Id) == true)
        {
            VeskLogger.LogError("Parent Not fit With child");
            return null;
        }

        return steps?.ConvertAll(step => step.From.yesNode == step.Id ? JourneyDecision.Yes : JourneyDecision.No);
    }

    public bool TryGetChoicesTo(int targetId, out List<string> choices, out List<int> nodePath)
    {
        var decisions = GetWantedNodeDecisions(targetId);
        choices = decisions?.ConvertAll(decision => decision.ToString().ToUpperInvariant()) ?? [];
        nodePath = decisions is null ? [] : GetWantedNodePath(targetId)!;
        return decisions is not null;
    }

    public void RootLogger()
    {
        if (!TryGetChoicesTo(PUJourneyNode.RootId, out var choices, out var path))
        {
            VeskLogger.LogWarning("Target not found or map inconsistent.");
            return;
        }

        VeskLogger.Log("Path nodes  : " + string.Join(" -> ", path));
        VeskLogger.Log("Choices     : " + string.Join(" -> ", choices));
    }

    /// <summary>Where these decisions lead from the root; null if the journey ends on the way.</summary>
    public PUJourneyNode? GetWantedPopupByDecision(params JourneyDecision[] decisions)
    {
        var reached = decisions.Aggregate(
            map.GetValueOrDefault(PUJourneyNode.RootId),
            (node, decision) => node is null ? null : map.GetValueOrDefault(node.After(decision)));
        VeskLogger.LogError($"Last Node ID: {reached?.nodeID} Node Name: {reached?.popupType}");
        return reached;
    }
}
