namespace Vesk.Engine;

/// <summary>Ways to set a node up in the middle of the expression that builds a screen.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params IEnumerable<Node?> children)
        {
            node.Add(children);
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }
    }
}
