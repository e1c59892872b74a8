namespace Quellmark.Game.Stage;

/// <summary>Makes a campaign map of a stage's layout.</summary>
public static class MapTemplate
{
    /// <summary>From the landing place: where the jet hovers, and how much higher it starts.</summary>
    private const float JetLead = 2, JetHeight = 3.1f, JetDescent = 1.4f;

    /// <summary>How far outside the view the jet starts.</summary>
    private const float JetRunUp = 5;

    /// <summary>Builds the map, asleep. The course is what its lines said, enemies included.</summary>
    public static (Map Map, Course Course) Build(StageLayout layout)
    {
        var root = new SceneObject(layout.Name);
        var map = root.Add(new Map { stageNameId = layout.Name });
        var course = StageBuilder.Build(layout, root).Course;
        if (course.Start is not { } start || course.Zones is not [.., var lastZone])
            throw new ContentException($"stages/{layout.Name}.stage", "a campaign stage needs a start and a zone");

        var view = course.View;
        (map.controllerType, map.isZarvoStartOnJet) = (course.Controller, course.StartsOnJet);
        map.mainZones = [.. course.Zones.Select(plan => plan.Zone)];
        map.playerSpawnPoint = Point("start", start);
        map.mapEndPoint = course.End ?? Point("end", lastZone.Zone.wallEnd.Transform.Position);
        map.jetDestination = Point("drop", start + new Vector2(JetLead, JetHeight));
        map.jetStartPoint = Point("jet", new Vector2(view.X - JetRunUp, start.Y + JetHeight + JetDescent));
        map.marginLeft = map.marginBottom = Point("least corner", view.Min);
        map.marginRight = map.marginTop = Point("greatest corner", view.Max);

        var half = new Vector2(CameraFollow.CampaignHalfWidth, CameraFollow.CampaignSize);
        var entry = course.StartsOnJet ? map.jetStartPoint.Position : start;
        map.cameraInitialPoint = Point("camera", Vector2.Clamp(entry + CameraFollow.Padding, view.Min + half, view.Max - half));
        Course.EdgeWall(root, view.X, -1, Course.AllStoreys);
        Course.EdgeWall(root, view.Max.X, 1, Course.AllStoreys);
        return (map, course);

        Transform Point(string name, Vector2 at) => root.AddChild(name, at.X, at.Y).Transform;
    }
}
