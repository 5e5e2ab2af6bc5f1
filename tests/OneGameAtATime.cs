// A process holds one running game, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
