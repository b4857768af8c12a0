# SIGKILL at random moments: while the game starts, while it draws prizes or pays those left owing, in the middle of writing the save,
# and while a fight loads or is fought. Whatever had been saved a moment earlier is there afterwards, and nothing is damaged.
ROUNDS=${ROUNDS:-100}
save=$DATA/progress.json

nap() { sleep "$((RANDOM % $1))e-3"; }

# Every draw is paid for and saved at once, and counts ten spins.
keep_drawing() { while click home Tab/Wheel && sleep 0.3 && click wheel Wheel/Draw && nap 600 && press Escape; do :; done; }

keep_fighting() { while press d d j s k w space l a; do nap 300; done; }

# For a moment in every write there is only the backup.
take_witness() { cp "$save" "$witness" 2>/dev/null || cp "$save.bak" "$witness"; }

has_saved() { [[ $save -nt $witness ]]; }

is_writing() { [[ $save.tmp -nt $witness ]]; }

await_write() {
  local deadline=$((SECONDS + PATIENCE))
  until is_writing || has_saved; do ((SECONDS < deadline)) || fail "nothing was written"; done
}

returning_player --unlock
folders=() cut_writes=0
for ((round = 1; round <= ROUNDS; round++)); do
  folders+=("$HERE/$round-before" "$HERE/$round-after")
  mkdir "${folders[@]: -2}"
  witness=$HERE/$round-before/progress.json player=
  take_witness
  if ((round % 4 == 0)); then
    "$GAME" --data-dir "$DATA" &
    pid=$!
    nap 4000
  else
    launch
    xdotool windowsize "$window" $((640 + RANDOM % 200)) $((360 + RANDOM % 150))
    if ((round % 4 == 3)); then
      { start_survival && touch "$HERE/$round-fought" && keep_fighting; } 2>/dev/null &
      player=$!
      sleep 2
      nap 12000
    else
      keep_drawing 2>/dev/null &
      player=$!
      if ((round % 4 == 1)); then
        await_write
      else
        eventually "a draw" has_saved
        nap 4000
        take_witness
      fi
    fi
  fi

  kill -KILL "$pid"
  [[ -z $player ]] || kill -KILL $player 2>/dev/null || true
  wait "$pid" $player 2>/dev/null || true
  pid=
  ! is_writing || cut_writes=$((cut_writes + 1))
  cp "$DATA"/progress.* "${folders[-1]}"
done

"$WORKSHOP" inspect "${folders[@]}" >"$HERE/reports" || fail "a save was damaged"
! compgen -G "$DATA/*.damaged-*" >/dev/null || fail "a file was set aside"
spins=$(grep -oP '"spins":\K\d+' "$HERE/reports")
sort --numeric-sort --check <<<"$spins" || fail "spins that had been saved were lost"
(($(grep -oP '"fighters":[^}]*' "$HERE/reports" | sort -u | wc -l) == 1)) || fail "fighters or levels were lost"
[[ -z $(grep -oP '"coins":\d+,"gems":\d+,"spins":\d+' "$HERE/reports" | uniq | cut -d, -f3 | uniq --repeated) ]] ||
  fail "the wallet changed without a draw: a prize was lost or paid twice"
(($(tail -1 <<<"$spins") >= ROUNDS)) || fail "too little was ever saved"
fights=$(find "$HERE" -maxdepth 1 -name "*-fought" | wc -l)
((fights > 0)) || fail "no fight was ever reached"
echo "$ROUNDS kills, $cut_writes of them in mid-write and $fights in a fight; $(tail -1 <<<"$spins") spins kept"

launch
expect_screen home 1280x600+0+70
