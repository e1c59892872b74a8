/*
 * Builds a `Rig` from its script in one pass, in the order of the lines. `ReadFile` offers each
 * line to the `ClipReader` first and handles the rest itself; a `from` line reads another file
 * into the same rig at that point, so later lines add to it or replace parts of it. A bone must be
 * declared before a line names it. `Read` then copies out the rest pose gathered on the way and
 * works out the joints.
 */
namespace Quellmark.Engine.Animation;

/// <summary>Reads a rig file; see docs/animation.md.</summary>
internal sealed class RigReader
{
    private readonly Rig rig;
    private readonly ClipReader clips;
    private readonly List<float> rest = [];

    public RigReader(string path)
    {
        rig = new Rig(path);
        clips = new ClipReader(rig.Clips, Find);
        AddBone("root", new Bone(-1, Vector2.Zero));
    }

    public Rig Read(string text)
    {
        ReadFile(rig.Clips.Path, text);
        rig.RestPose = [.. rest];
        foreach (var (sprite, name) in rig.Clips.SpriteNames.Index())
        {
            if (rig.Clips.Nodes.Contains(name))
            {
                // A sprite named like a bone has its joint there, whichever bone shows it; others
                // use the place of the bone that shows them.
                rig.Joints[sprite] = rig.Bones[rig.BoneIndex(name)].Place;
            }
        }
        return rig;
    }

    private void ReadFile(string path, string text)
    {
        // `Where` is lazy, so clips are read in turn with the other lines; collecting the rest
        // first would read clips before their bones exist.
        foreach (var line in ScriptLine.Read(path, text).Where(line => !clips.TryRead(line)))
        {
            switch (line[0])
            {
                case "from":
                    ReadFile(Rig.PathOf(line[1]), ContentFiles.ReadText(Rig.PathOf(line[1])));
                    break;
                case "unit":
                    rig.Unit = line.Number(line[1]);
                    break;
                case "art":
                    rig.IsDrawnWhole = line.TakeFlag("whole");
                    rig.Sheets = [.. line.Words.Skip(1), .. rig.Sheets];
                    break;
                case "skin":
                    Array.ForEach(line[1].Split(','), skin => rig.Skins[skin] = [.. line.Words.Skip(2)]);
                    break;
                case "bones":
                    ReadBones(line, Find(line, line.Words is [_, "on", var parent] ? parent : "root"));
                    break;
                case "draw":
                    ReadParts(line);
                    break;
                case "reach" or "aim":
                    ReadConstraint(line);
                    break;
                default:
                    throw line.Error($"'{line[0]}' is none of from, unit, art, skin, bones, draw, reach, aim, mix, clip");
            }
        }
    }

    private void ReadBones(ScriptLine block, int parent)
    {
        foreach (var line in block.Children)
        {
            line.EndsAfter(2);
            if (rig.Clips.Nodes.Contains(line[0]))
            {
                throw line.Error($"there is a bone '{line[0]}' already");
            }
            AddBone(line[0], new Bone(parent, line.Words.Count > 1 ? line.Pair(line[1]) : rig.Bones[parent].Place));
            // Going depth first gives a parent a lower index than its children, which
            // `Figure.PlaceFrom` needs for its single sweep.
            ReadBones(line, rig.Bones.Count - 1);
        }
    }

    private void AddBone(string name, Bone bone)
    {
        rig.Clips.Nodes.Add(name);
        rig.Bones.Add(bone);
        rest.AddRange(Pose.Untouched);
    }

    private void ReadParts(ScriptLine line)
    {
        // Options are taken first because each word left is a part: `hand=fist` shows `fist` on
        // `hand`, and a bare `hand` shows `hand`.
        var (isFar, glows, after) = (line.TakeFlag("far"), line.TakeFlag("glow"), line.Take("after"));
        foreach (string[] names in line.Words.Skip(1).Select(word => word.Split('=')))
        {
            var part = new Part(Find(line, names[0]), isFar, glows);
            rest[Pose.Index(part.Bone, Channel.Sprite)] = rig.Clips.SpriteIndex(names[^1]);
            if (after is not null)
            {
                rig.Parts.RemoveAll(old => old.Bone == part.Bone);
                rig.Parts.Insert(rig.Parts.FindIndex(old => old.Bone == Find(line, after)) + 1, part);
                // Chains the names: `draw arm hand after body` gives body, arm, hand from back to
                // front.
                after = names[0];
            }
            else if (!rig.Parts.Exists(old => old.Bone == part.Bone))
            {
                rig.Parts.Add(part);
            }
        }
    }

    private void ReadConstraint(ScriptLine line)
    {
        int bone = Find(line, line[1]);
        int target = Find(line, line.Take("to") ?? line.Take("at") ?? throw line.Error("its target is missing"));
        // At 0, `Figure.Solve` skips the constraint until a clip raises the channel.
        rest[Pose.Index(bone, Channel.Pull)] = line.TakeFlag("off") ? 0 : 1;
        rig.Constraints.Add(line[0] == "reach"
            ? new Reach(bone, target, RestBend(line, bone) * (line.TakeFlag("flip") ? -1 : 1))
            : new Aim(bone, target, line.TakeNumber("along", 0), line.Pair(line.Take("limits") ?? "-180,180"),
                line.TakeNumber("rate", float.MaxValue), line.Take("lean") is { } lean ? clips.Find(line, lean) : null));
        // Comes last, when the options are gone and any third word is a mistake.
        line.EndsAfter(2);
    }

    private float RestBend(ScriptLine line, int bone)
    {
        var tip = rig.Bones[bone];
        if (tip.Parent <= 0 || rig.Bones[tip.Parent] is not { Parent: > 0 } lower)
        {
            throw line.Error($"'{line[1]}' needs two bones above it");
        }
        // With y down, places (0,0), (0,10) and (-5,20) give 0 * 10 - 10 * -5 = 50, so 1; a
        // straight limb gives 0 and also counts as 1.
        return Vector2.Cross(lower.Place - rig.Bones[lower.Parent].Place, tip.Place - lower.Place) < 0 ? -1 : 1;
    }

    private int Find(ScriptLine line, string bone) =>
        rig.Clips.Nodes.IndexOf(bone) is >= 0 and var index ? index : throw line.Error($"there is no bone '{bone}'");
}
