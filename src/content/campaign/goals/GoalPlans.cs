namespace Branvik.Content.Campaign;

/// <summary>Puts goals into the plan of a map.</summary>
public static class GoalPlans
{
    extension(Land land)
    {
        /// <summary>Makes a goal of whichever thing of these kinds, among those put down so far, stands nearest to a point.</summary>
        public void MarkTarget(string goal, Vector2 near, params IEnumerable<Template> kinds)
        {
            var target = land.Fixtures.Where(fixture => kinds.Contains(fixture.Template))
                .MinBy(fixture => Vector2.Distance(fixture.Position.OnMap(), near));
            land.OnRaise(map => map.Children.First(copy => copy.LocalPosition == target.Position).AsGoal(goal));
        }

        /// <summary>Puts something down, and makes a goal of destroying it.</summary>
        public void PutTarget(string goal, Template template, Vector2 point, float yaw = 0)
        {
            land.Put(template, point, yaw);
            land.MarkTarget(goal, point, template);
        }

        /// <summary>Keeps fields and woods off the landing zone of a rescue or a capture, and marks it.</summary>
        public void PutSite(string goal, Vector2 point, float height = 0)
        {
            land.Claims.Add(new Claim(Use.Built, new Plot(point, 0, 0), GoalMarkers.SiteRadius));
            land.OnRaise(map => map.GoalSite(goal, land.World(point, height)));
        }
    }
}
