namespace Branvik.Content.Screens;

/// <summary>Small things that any menu may have.</summary>
public static class MenuExtras
{
    extension(SceneObject parent)
    {
        /// <summary>The buttons for the two web pages, side by side; 300 by 36 suits them. They also keep the screen awake.</summary>
        public SceneObject WebButtons(Place place)
        {
            var pages = parent.Scene.Root.Child("WebPages").Add(new Appdontsleep());
            var row = parent.Group("Web buttons", place);
            var (width, height) = (place.Size.X / 2 - 4, place.Size.Y);
            row.Button("PRIVACY POLICY", Place.Left(0, 0, width, height), pages.PrivacyPo);
            row.Button("MORE GAMES", Place.Right(0, 0, width, height), pages.MoreGames);
            return row;
        }

        /// <summary>Lets a streak of light cross a button now and then.</summary>
        public SceneObject Glinting()
        {
            var size = parent.Require<Widget>().Size;
            var aside = new Vector3((size.X + size.Y) / 2 + 30, 0, 0);
            var window = parent.Window("Glint", Place.Fill(3));
            var streak = window.Block(Place.Centre(0, 0, 26, size.Y * 2), Colour.White.WithOpacity(0.3f)).Self;
            (streak.LocalPosition, streak.LocalRotation) = (-aside, Turn.Euler(0, 0, -20));
            window.Animate(GlintControl.Glint).Move(streak, (0, -aside), (0.7f, aside));
            window.Add(new GlintControl());
            return parent;
        }
    }
}
