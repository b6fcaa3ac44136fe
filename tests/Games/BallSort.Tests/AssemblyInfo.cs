// The engine world, the preferences store and the singletons are static, so the tests must not run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
