# The process does not grow over an hour of one survival fight. The workshop plays it, so that it need not take an hour.
report=$("$WORKSHOP" soak --minutes 60) || fail "the fight did not last: $report"
figures() { sed -E "s/.*\"$1\":\[([^]]*)\].*/\1/; s/,/ /g" <<<"$report"; }

echo "${report%%,\"residentMb*}}"
expect_flat "resident MB" 15 $(figures residentMb)
expect_flat "managed MB" 3 $(figures managedMb)
