// The engine world and the singletons are static, so tests that run scenes must not run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
