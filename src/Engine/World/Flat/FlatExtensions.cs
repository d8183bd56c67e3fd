namespace Vesk.Engine;

public static class FlatExtensions
{
    extension<T>(T node)
        where T : WorldNode
    {
        /// <summary>Puts it x to the right of its parent and z ahead.</summary>
        public T OnGround(float x, float z)
        {
            node.LocalPosition = new Vector3(x, 0, z);
            return node;
        }

        /// <summary>Turns it about y, clockwise from +z.</summary>
        public T Headed(float degrees)
        {
            node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
            return node;
        }
    }
}
