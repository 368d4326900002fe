using Upward.Game.Platform;

namespace Upward.Game.Core;

public sealed partial class GameScript
{
    public Label D5intText = null!, D6intText = null!;
}
