namespace Branvik.Playtest;

/// <summary>Takes the training objectives through the real controls, for tests and for the playtest's moments.</summary>
public static class Trainee
{
    extension(Driver game)
    {
        public TrainingLevelGuide Trainer => game.The<TrainingLevelGuide>();

        /// <summary>The marker of a goal of this scene, while it is open.</summary>
        public GoalMarker? Goal(string goal) => game.All<GoalMarker>().FirstOrDefault(marker => marker.Goal == goal && marker.Self.Exists());

        /// <summary>Presses the button that closes whichever help screen is up.</summary>
        public Driver CloseHelp() => game.Tap("GOT IT");

        /// <summary>Flies to where a drop lands on the goal, and drops a paratrooper of the kind that it wants until it is reached.</summary>
        public Driver LandOn(string goal, DropType role)
        {
            var site = game.Goal(goal)!.Self;
            game.SteerTo(site.Position.X).FlyTo(site.Position.Z - BomberViews.BombThrow);
            return game.Parachute(role).Until(() => !site.Exists(), limit: 20);
        }

        /// <summary>Flies over a goal and drops a payload on it until it is gone.</summary>
        public Driver Bomb(string goal, Payload payload)
        {
            var target = game.Goal(goal)!.Self;
            game.SteerTo(target.Position.X).FlyTo(target.Position.Z - BomberViews.BombThrow);
            return game.Drop(payload).Until(() => !target.Exists(), limit: 15);
        }

        /// <summary>Starts the level again from the pause menu.</summary>
        public Driver Restart() => game.Press(Key.P).Tap("RESTART").Frames().SkipOpening();
    }
}
