namespace Gigloom.Engine;

/// <summary>Works out where a rig's slots are at one moment. One is kept and reused, so posing allocates nothing.</summary>
sealed class Pose(Rig rig)
{
    readonly BonePose[] bones = [.. rig.RestPose];
    readonly BonePose[] fading = [.. rig.RestPose];
    readonly Matrix3x2[] transforms = new Matrix3x2[rig.Bones.Length];
    readonly Color[] tints = new Color[rig.Bones.Length];
    readonly Collage.Piece[] parts = new Collage.Piece[rig.Slots.Length];

    /// <summary>Takes the pose of a clip, or the still rest pose when there is none.</summary>
    public void Set(Clip? clip, float time, float ambientTime) => Sample(bones, clip, time, ambientTime);

    public void BlendFrom(Clip earlier, float time, float ambientTime, float progress)
    {
        Sample(fading, earlier, time, ambientTime);
        for (int i = 0; i < bones.Length; i++)
            bones[i].BlendFrom(fading[i], progress);
    }

    /// <summary>The visible parts, back to front. Valid until the next call.</summary>
    public ReadOnlySpan<Collage.Piece> Arrange()
    {
        for (int i = 0; i < bones.Length; i++)
            Place(i);

        int count = 0;
        foreach (int slot in rig.Slots)
        {
            if (tints[slot].A < 0.004f || rig.Wardrobe.Find(bones[slot].Picture!) is not { } picture)
                continue;
            var transform = Matrix3x2.CreateScale(1, bones[slot].Stretch) * transforms[slot];
            if (MathF.Abs(transform.GetDeterminant()) > 1e-6f)
                parts[count++] = new(picture, transform, tints[slot], rig.Bones[slot].Additive);
        }

        return parts.AsSpan(0, count);
    }

    void Sample(BonePose[] pose, Clip? clip, float time, float ambientTime)
    {
        rig.RestPose.CopyTo(pose, 0);
        if (clip is null)
            return;
        rig.Ambient?.Apply(pose, ambientTime % rig.Ambient.Length);
        clip.Apply(pose, time);
    }

    void Place(int index)
    {
        var bone = rig.Bones[index];
        ref var pose = ref bones[index];
        bool isRoot = bone.Parent < 0;
        var parent = isRoot ? Matrix3x2.Identity : transforms[bone.Parent];
        var position = pose.Position * new Vector2(1, isRoot ? 1 : bones[bone.Parent].Stretch);
        if (bone.Target >= 0 && Matrix3x2.Invert(parent, out var toParent))
            Reach(bone, ref pose, Vector2.Transform(transforms[bone.Target].Translation, toParent) - position);

        var local = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
        local.Translation = position;
        transforms[index] = local * parent;
        var tint = new Color(pose.Color.X, pose.Color.Y, pose.Color.Z, pose.Alpha);
        tints[index] = isRoot ? tint : tint * tints[bone.Parent];
    }

    // Both halves of a limb are equally long and drawn hanging down. The joint swings out less as the limb nears the
    // direction it bends in, as if foreshortened, so it crosses to the other side without a snap.
    void Reach(Bone limb, ref BonePose upper, Vector2 tip)
    {
        ref var lower = ref bones[limb.Joint];
        float length = lower.Position.Y;
        var side = new Vector2(-tip.Y, tip.X) / MathF.Max(tip.Length(), 0.001f);
        float slack = MathF.Sqrt(MathF.Max(0, length * length - tip.LengthSquared() / 4));
        var joint = tip / 2 + side * slack * Math.Clamp(3 * Vector2.Dot(side, limb.Bend), -1, 1);

        upper.Angle = AngleFromDown(joint);
        upper.Stretch = joint.Length() / length;
        lower.Angle = AngleFromDown(tip - joint) - upper.Angle;
        lower.Stretch = (tip - joint).Length() / length;
    }

    static float AngleFromDown(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
}
