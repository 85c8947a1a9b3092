// A run's state is static, so two tests in one process would play the same game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
