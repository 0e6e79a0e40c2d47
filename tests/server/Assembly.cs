// The game's tables are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
