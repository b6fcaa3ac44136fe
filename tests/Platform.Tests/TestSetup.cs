// The probes' journals are shared by the test classes, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
