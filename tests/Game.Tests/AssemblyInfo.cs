// The game keeps static facades, so whole-game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
