namespace Barnworks.Game;

// The windows of the states other than Main do nothing but show. Play only ever opens the first.

public sealed class LoadingWindow : BaseWindowWrapper<LoadingWindow>;

public sealed class BattleWindow : BaseWindowWrapper<BattleWindow>;

public sealed class GameOverWindow : BaseWindowWrapper<GameOverWindow>;

public sealed class PauseWindow : BaseWindowWrapper<PauseWindow>;
