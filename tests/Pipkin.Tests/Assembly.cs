// One process holds one running game, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
