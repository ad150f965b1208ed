namespace Gigloom;

// Angles are in degrees unless a summary says otherwise.
partial class Util
{
    /// <summary>The unsigned angle between two vectors, 0 to 180.</summary>
    public static float CalcYZAngle(Vector3 vec1, Vector3 vec2)
    {
        var lengths = MathF.Sqrt(vec1.LengthSquared() * vec2.LengthSquared());
        return lengths == 0 ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vec1, vec2) / lengths, -1, 1)));
    }

    /// <summary><see cref="ContAngle"/> with one axis left out: 1 drops y, 2 drops x, 3 drops z.</summary>
    public static float CalcAngle(Vector3 vec1, Vector3 vec2, int nCalType)
    {
        var kept = new Vector3(nCalType == 2 ? 0 : 1, nCalType == 1 ? 0 : 1, nCalType == 3 ? 0 : 1);
        return ContAngle(vec1 * kept, vec2 * kept);
    }

    /// <summary>The angle around the y axis, from 0 up to 360.</summary>
    public static float ContAngle(Vector3 fwd, Vector3 targetDir)
    {
        var angle = CalcYZAngle(fwd, targetDir);
        return AngleDir(fwd, targetDir, Vector3.UnitY) == -1 ? (360 - angle) % 360 : angle;
    }

    /// <summary>The side on which the target lies: 1, -1 or 0.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Math.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public static Vector3 GetVector3xy(Vector3 v, float z) => v with { Z = z };

    public static float GetAngle(Vector3 vStart, Vector3 vEnd) =>
        float.RadiansToDegrees(MathF.Atan2(vEnd.Y - vStart.Y, vEnd.X - vStart.X));

    /// <param name="angle">In radians.</param>
    public static Vector2 GetDistanceWithAngle(float angle, float distance) =>
        new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1) => (1 - t) * p0 + t * p1;

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2));

    /// <summary>Measured from +y towards +x.</summary>
    internal static float getAngle(float x1, float y1, float x2, float y2) =>
        float.RadiansToDegrees(MathF.Atan2(x2 - x1, y2 - y1));
}
