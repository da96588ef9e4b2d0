namespace Karvel.FriscaWinterGames.Game.Tests;

/// <summary>Reads and scrolls the board page on the screen, as a player would.</summary>
internal static class BoardReading
{
    private static readonly Vector2 listTop = new(540, 1250), listBottom = new(540, 620);

    extension(Node node)
    {
        public Node Part(string name) => CatalogueCodeHelper.FindInTree(node, name) ?? throw new KeyNotFoundException(name);

        public string Read(string name) => node.Part(name).Get<Label>().Text;

        /// <summary>Those of the named parts that are shown.</summary>
        public string[] Showing(params string[] names) => [.. names.Where(name => node.Part(name).IsActiveInScene)];

        public int Rank => int.Parse(node.Read("RankNumText"));
    }

    extension(GameDriver game)
    {
        public BoardPage Board => game.FindAll("TotalListPanel").Single().Get<TotalListPanel>().curentView!;

        /// <summary>The rows that reach into the list's window, from the top down.</summary>
        public Node[] VisibleRows()
        {
            var content = game.Board.scrollRect.Content;
            var window = content.Parent!.Rect.ScreenArea;
            return
            [
                .. content.Children
                    .Where(row => row.IsActiveInScene)
                    .Where(row => row.Rect.ScreenArea.Max.Y > window.Min.Y && row.Rect.ScreenArea.Min.Y < window.Max.Y)
                    .OrderByDescending(row => row.Rect.ScreenArea.Max.Y),
            ];
        }

        public Node RowAt(int rank) => game.VisibleRows().Single(row => row.Rank == rank);

        /// <summary>Scrolls until a rank is in view, and checks every row that comes into view on the way.</summary>
        public void ScrollTo(int rank, bool byWheel, Action<Node>? check = null)
        {
            for (int stroke = 0; !CheckedRows().Any(row => row.Rank == rank); stroke++)
            {
                Assert.True(stroke < 100, $"The list stuck at rank {game.VisibleRows()[^1].Rank}.");
                bool isBelow = rank > game.VisibleRows()[0].Rank;
                if (byWheel)
                {
                    game.Wheel(listTop, isBelow ? -3 : 3);
                    game.Wait(0.3f);
                    continue;
                }

                // Resting before the release leaves no glide, so no row passes unseen.
                game.Press(isBelow ? listBottom : listTop);
                game.Glide(isBelow ? listTop : listBottom, 0.15f);
                game.Wait(0.35f);
                game.Release();
            }

            game.Wait(0.5f);

            Node[] CheckedRows()
            {
                var rows = game.VisibleRows();
                Assert.Equal(20, game.Board.scrollRect.Content.Children.Count);
                Assert.Equal(Enumerable.Range(rows[0].Rank, rows.Length), rows.Select(row => row.Rank));
                foreach (var row in rows)
                {
                    Assert.Equal((1 - row.Rank) * ScrollViewBase.RowPitch, row.Rect.AnchoredPosition.Y);
                    check?.Invoke(row);
                }

                return rows;
            }
        }

        /// <summary>Gives the local player a result, and starts the game again so that no board is cached without it.</summary>
        public void Achieve(GameType type, long score)
        {
            bool isDone = false;
            HTTPManager.Instance.UpdatePlayerScore(type, score, () => isDone = true, null);
            game.Until(() => isDone);
            game.Restart();
            game.ReachHome();
        }

        public void PressTab(string name)
        {
            game.Tap(name);
            game.Until(() => !TipsPanel.Instance!.IsShowLoad);
            game.Step(2);
        }
    }
}
